namespace Elfling.Game.MiniGames.Colouring;

/// <summary>One paintable piece of a page: its filled shapes merge into one outlined area, its details are drawn on top.</summary>
internal sealed record PagePiece(string Name, params PageShape[] Shapes)
{
    private const float Margin = PageShape.Outline + 3f;

    /// <summary>The piece's picture area in page pixels, outline included.</summary>
    public Rect Bounds
    {
        get
        {
            Rect[] all = Shapes.Select(s => s.Bounds).ToArray();
            float x0 = MathF.Floor(all.Min(r => r.xMin) - Margin), y0 = MathF.Floor(all.Min(r => r.yMin) - Margin);
            float x1 = MathF.Ceiling(all.Max(r => r.xMax) + Margin), y1 = MathF.Ceiling(all.Max(r => r.yMax) + Margin);
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>All rims first, then all insides, so the shapes merge; then the details.</summary>
    public void Draw(PictureCanvas c, PageView v)
    {
        foreach (PageShape s in Shapes.Where(s => !s.Detail)) s.Rim(c, v);
        foreach (PageShape s in Shapes.Where(s => !s.Detail)) s.Draw(c, v);
        foreach (PageShape s in Shapes.Where(s => s.Detail)) s.Draw(c, v);
    }

    // Base pictures are never painted on (painting works on copies), so one drawing serves every canvas.
    private Texture2D? _picture;

    /// <summary>The piece's own base picture: white inside, ink outlines, clear around.</summary>
    public Texture2D Picture() => _picture ??= Drawn();

    private Texture2D Drawn()
    {
        Rect b = Bounds;
        var c = new PictureCanvas((int)b.width, (int)b.height, Name) { feather = 1f };
        Draw(c, new PageView(new Vector2(-b.x, -b.y), 1f));
        c.texture.Apply();
        return c.texture;
    }
}
