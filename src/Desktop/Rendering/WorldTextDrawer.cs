namespace Elfling.Desktop.Rendering;

/// <summary>
/// Text meshes drawn flat on the screen at their projected point, as large as their
/// <see cref="TextMesh.characterSize"/> appears at that distance; farther texts first.
/// </summary>
public sealed class WorldTextDrawer(TextPainter painter)
{
    private static readonly Color OutlineColor = new(0.2f, 0.16f, 0.22f);
    private const int Segments = 12;
    private readonly List<(TextMesh Text, Vector3 Screen)> _visible = [];

    /// <summary>Draws in game pixels with y down; <paramref name="height"/> is the camera's pixel height.</summary>
    public void Draw(IReadOnlyList<TextMesh> texts, Camera camera, float height)
    {
        _visible.Clear();
        foreach (TextMesh t in texts)
        {
            if (!SceneContents.Sees(camera, t.gameObject)) continue;
            Vector3 screen = camera.WorldToScreenPoint(t.transform.position);
            if (screen.z > camera.nearClipPlane && screen.z < camera.farClipPlane) _visible.Add((t, screen));
        }
        _visible.Sort((a, b) => b.Screen.z.CompareTo(a.Screen.z));
        foreach ((TextMesh t, Vector3 screen) in _visible)
        {
            float worldToPixels = camera.orthographic
                ? height / (2f * camera.orthographicSize)
                : height / (2f * screen.z * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));
            float scale = worldToPixels * t.transform.lossyScale.y;
            float size = t.characterSize * scale;
            if (size < 2f) continue;
            var at = new Rectangle(screen.x, height - screen.y, 0, 0);
            float wrap = t.wrapWidth * scale;
            if (t.bubble.a > 0f) at = Bubble(t, at.X, at.Y, size, wrap, height * camera.aspect);
            Color c = t.color;
            RlColor outline = Colors.ToRaylib(OutlineColor.WithAlpha(c.a));
            TextAnchor anchor = t.bubble.a > 0f ? TextAnchor.MiddleCenter : t.anchor;
            painter.Draw(t.text, at, size, anchor, Colors.ToRaylib(c), outline, t.outline ? MathF.Max(1f, size * 0.07f) : 0f, wrap);
        }
    }

    // A rounded card round the text standing on a tail whose tip is (x, y), kept inside the
    // view's width (the tail still points at the speaker); the box for the text.
    private Rectangle Bubble(TextMesh t, float x, float y, float size, float wrap, float viewWidth)
    {
        (float w, float h) = painter.Measure(t.text, size, wrap);
        float padX = size * 0.6f, padY = size * 0.4f, tail = size * 0.55f, edge = MathF.Max(1.5f, size * 0.09f);
        var card = new Rectangle(x - w / 2f - padX, y - tail - h - 2f * padY, w + 2f * padX, h + 2f * padY);
        float margin = edge + 2f;
        card.X = Math.Clamp(card.X, margin, MathF.Max(margin, viewWidth - card.Width - margin));
        x = Math.Clamp(x, card.X + size * 0.8f, card.X + card.Width - size * 0.5f);
        float roundness = MathF.Min(1f, 2f * size * 0.7f / MathF.Min(card.Width, card.Height));
        RlColor fill = Colors.ToRaylib(t.bubble), rim = Colors.ToRaylib(t.bubbleEdge);
        // The tail leans a little to one side, as a drawn speech bubble's does.
        var tip = new NVector2(x, y);
        var left = new NVector2(x - size * 0.45f, card.Y + card.Height - 1f);
        var right = new NVector2(x + size * 0.15f, card.Y + card.Height - 1f);
        var grown = new Rectangle(card.X - edge, card.Y - edge, card.Width + 2f * edge, card.Height + 2f * edge);
        Raylib.DrawRectangleRounded(grown, roundness, Segments, rim);
        Raylib.DrawTriangle(left + new NVector2(-edge, 0f), tip + new NVector2(0f, edge * 1.6f), right + new NVector2(edge, 0f), rim);
        Raylib.DrawRectangleRounded(card, roundness, Segments, fill);
        Raylib.DrawTriangle(left, tip, right, fill);
        return card;
    }
}
