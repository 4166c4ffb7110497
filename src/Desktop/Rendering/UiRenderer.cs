namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws the overlay canvases over the world: canvases in sorting order, and inside each its
/// graphics in sibling order. Works in game pixels with y down; UI positions are screen pixels
/// with y up, so every point is flipped on the way in.
/// </summary>
public sealed class UiRenderer(TextureCache textures, TextPainter painter)
{
    // An outline's width as a share of the text's size.
    private const float OutlineShare = 0.08f;
    private readonly List<Canvas> _roots = [];
    // One list of graphics per canvas, kept from frame to frame.
    private readonly List<List<Graphic>> _canvases = [];
    private int _canvasCount;
    private readonly List<(Vector2 Unit, Vector2 Texel)> _shape = [];
    private readonly Vector3[] _corners = new Vector3[4];
    private int _height;
    private bool _premultiplied;

    /// <summary>Collects the frame's canvases and announces their texts to the font.</summary>
    public void Gather(FontSet fonts)
    {
        Canvas.GetRootCanvases(_roots);
        _canvasCount = _roots.Count;
        for (int c = 0; c < _roots.Count; c++)
        {
            if (c == _canvases.Count) _canvases.Add([]);
            List<Graphic> graphics = _canvases[c];
            _roots[c].GetGraphicsInDrawOrder(graphics);
            foreach (Graphic g in graphics)
                if (g is Text t) fonts.Require(t.text);
        }
        _roots.Clear();
    }

    /// <summary>Draws the gathered canvases; the target is <paramref name="height"/> game pixels high.</summary>
    public void Draw(int height)
    {
        _height = height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (int k = 0; k < _canvasCount; k++)
        {
            List<Graphic> graphics = _canvases[k];
            foreach (Graphic g in graphics)
            {
                if (g.rectTransform is not { } rt) continue;
                Color c = g.color;
                c.a *= g.inheritedAlpha;
                if (c.a <= 0.001f) continue;
                if (g is Image image) DrawImage(image, rt, c);
                else if (g is Text text) DrawText(text, rt, c);
            }
        }
        SetPremultiplied(false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawImage(Image image, RectTransform rt, Color color)
    {
        rt.GetWorldCorners(_corners);
        Vector2 origin = _corners[0], across = (Vector2)_corners[3] - origin, up = (Vector2)_corners[1] - origin;
        if (across.sqrMagnitude < 1e-6f || up.sqrMagnitude < 1e-6f) return;

        // The sprite's box inside the rectangle, in units of the rectangle (0..1 each way).
        Vector2 boxMin = Vector2.zero, boxSize = Vector2.one;
        if (image.preserveAspect && image.sprite is { } s)
        {
            float spriteAspect = (float)s.texture.width / s.texture.height;
            float rectAspect = across.magnitude / up.magnitude;
            if (spriteAspect > rectAspect) boxSize = new Vector2(1f, rectAspect / spriteAspect);
            else boxSize = new Vector2(spriteAspect / rectAspect, 1f);
            boxMin = (Vector2.one - boxSize) * 0.5f;
        }

        _shape.Clear();
        ImageFill.Triangles(image.type, image.fillMethod, image.fillAmount, image.fillOrigin, image.fillClockwise, _shape);
        if (_shape.Count == 0) return;

        SetPremultiplied(true);
        uint texture = image.sprite is { } sprite ? textures.Get(sprite.texture).Id : Rlgl.GetTextureIdDefault();
        RlColor tint = Colors.Premultiplied(color);
        // Raylib's batch keeps a texture only while the draw mode stays the same, and text is drawn
        // as quads; so each triangle goes out as a quad with its last corner repeated.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < _shape.Count; i += 3)
        {
            Corner(_shape[i], origin, across, up, boxMin, boxSize);
            Corner(_shape[i + 1], origin, across, up, boxMin, boxSize);
            Corner(_shape[i + 2], origin, across, up, boxMin, boxSize);
            Corner(_shape[i + 2], origin, across, up, boxMin, boxSize);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Corner((Vector2 Unit, Vector2 Texel) point, Vector2 origin, Vector2 across, Vector2 up, Vector2 boxMin, Vector2 boxSize)
    {
        Vector2 p = origin + across * (boxMin.x + point.Unit.x * boxSize.x) + up * (boxMin.y + point.Unit.y * boxSize.y);
        Rlgl.TexCoord2f(point.Texel.x, point.Texel.y);
        Rlgl.Vertex2f(p.x, _height - p.y);
    }

    private void DrawText(Text text, RectTransform rt, Color color)
    {
        if (text.text.Length == 0) return;
        Rect r = rt.screenRect;
        float size = text.fontSize * MathF.Abs(rt.lossyScale.y);
        if (size < 1f) return;
        bool outlined = text.outlineColor.HasValue;
        // An outline reaches beyond the letters on both sides.
        size = painter.Fit(text.text, size, outlined ? r.width - 2f * size * OutlineShare : r.width, r.height);
        SetPremultiplied(false);
        var box = new Rectangle(r.x, _height - (r.y + r.height), r.width, r.height);
        RlColor fill = Colors.ToRaylib(color);
        if (outlined || !text.bold)
        {
            Color o = text.outlineColor ?? Color.clear;
            RlColor edge = Colors.ToRaylib(o.WithAlpha(o.a * color.a));
            painter.Draw(text.text, box, size, text.alignment, fill, edge, outlined ? MathF.Max(1f, size * OutlineShare) : 0f, r.width);
        }
        // Without a bold face, a thin outline in the text's own colour thickens the strokes.
        if (text.bold) painter.Draw(text.text, box, size, text.alignment, fill, fill, MathF.Max(0.6f, size * 0.03f), r.width);
    }

    private void SetPremultiplied(bool on)
    {
        if (on == _premultiplied) return;
        _premultiplied = on;
        if (on) Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        else Raylib.EndBlendMode();
    }
}
