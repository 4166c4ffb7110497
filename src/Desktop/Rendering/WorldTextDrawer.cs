namespace Elfling.Desktop.Rendering;

/// <summary>
/// Text meshes drawn flat on the screen at their projected point, as large as their
/// <see cref="TextMesh.characterSize"/> appears at that distance; farther texts first.
/// </summary>
public sealed class WorldTextDrawer(TextPainter painter)
{
    private static readonly Color OutlineColor = new(0.2f, 0.16f, 0.22f);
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
            float size = t.characterSize * worldToPixels * t.transform.lossyScale.y;
            if (size < 2f) continue;
            var at = new Rectangle(screen.x, height - screen.y, 0, 0);
            Color c = t.color;
            RlColor outline = Colors.ToRaylib(OutlineColor.WithAlpha(c.a));
            painter.Draw(t.text, at, size, t.anchor, Colors.ToRaylib(c), outline, t.outline ? MathF.Max(1f, size * 0.07f) : 0f);
        }
    }
}
