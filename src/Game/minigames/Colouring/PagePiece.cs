namespace Elfling.Game.MiniGames.Colouring;

/// <summary>One paintable piece of a page: its filled shapes merge into one outlined area, its details are drawn on top.</summary>
internal sealed record PagePiece(string Name, params PageShape[] Shapes)
{
    private const float Margin = PageShape.Outline + 3f;

    // Base pictures are never painted on (painting works on copies), so one drawing serves every canvas.
    private readonly Lazy<Texture2D> _picture = new(() => Drawn(Name, Shapes));

    /// <summary>The piece's picture area in page pixels, outline included.</summary>
    public Rect Bounds => BoundsOf(Shapes);

    /// <summary>All rims first, then all insides, so the shapes merge; then the details.</summary>
    public void Draw(PictureCanvas c, PageView v) => DrawAll(Shapes, c, v);

    /// <summary>The piece's own base picture: white inside, ink outlines, clear around.</summary>
    public Texture2D Picture() => _picture.Value;

    private static Rect BoundsOf(PageShape[] shapes)
    {
        Rect[] all = shapes.Select(s => s.Bounds).ToArray();
        float x0 = MathF.Floor(all.Min(r => r.xMin) - Margin), y0 = MathF.Floor(all.Min(r => r.yMin) - Margin);
        float x1 = MathF.Ceiling(all.Max(r => r.xMax) + Margin), y1 = MathF.Ceiling(all.Max(r => r.yMax) + Margin);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static void DrawAll(PageShape[] shapes, PictureCanvas c, PageView v)
    {
        foreach (PageShape s in shapes.Where(s => !s.Detail)) s.Rim(c, v);
        foreach (PageShape s in shapes.Where(s => !s.Detail)) s.Draw(c, v);
        foreach (PageShape s in shapes.Where(s => s.Detail)) s.Draw(c, v);
    }

    private static Texture2D Drawn(string name, PageShape[] shapes)
    {
        Rect b = BoundsOf(shapes);
        var c = new PictureCanvas((int)b.width, (int)b.height, name) { feather = 1f };
        DrawAll(shapes, c, new PageView(new Vector2(-b.x, -b.y), 1f));
        c.texture.Apply();
        return c.texture;
    }
}
