namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// One shape of a colouring page, in page pixels (origin bottom left). A filled shape is white
/// inside a thick ink outline, so its inside is paintable; a detail is ink only (lines, dots,
/// rings) and is never painted over.
/// </summary>
internal abstract record PageShape
{
    public const float Outline = 9f;

    public virtual bool Detail => false;
    public abstract Rect Bounds { get; }

    /// <summary>The shape grown by the outline, in ink.</summary>
    public virtual void Rim(PictureCanvas c, PageView v) { }

    /// <summary>The shape itself: white for a filled shape, ink for a detail.</summary>
    public abstract void Draw(PictureCanvas c, PageView v);

    protected static Rect Box(IReadOnlyList<Vector2> points)
    {
        float x0 = points.Min(p => p.x), y0 = points.Min(p => p.y);
        return new Rect(x0, y0, points.Max(p => p.x) - x0, points.Max(p => p.y) - y0);
    }
}

/// <summary>Where page pixels land on a canvas: shifted, then scaled (thumbnails draw the page small).</summary>
internal readonly record struct PageView(Vector2 Offset, float Scale)
{
    public Vector2 At(Vector2 p) => (p + Offset) * Scale;
    public float Size(float s) => s * Scale;
    public Vector2[] At(IReadOnlyList<Vector2> points) => points.Select(At).ToArray();
}

internal sealed record Oval(Vector2 Centre, Vector2 Radii) : PageShape
{
    public override Rect Bounds => new(Centre.x - Radii.x, Centre.y - Radii.y, Radii.x * 2f, Radii.y * 2f);
    public override void Rim(PictureCanvas c, PageView v) => c.FillEllipse(v.At(Centre), (Radii + new Vector2(Outline, Outline)) * v.Scale, Palette.Ink);
    public override void Draw(PictureCanvas c, PageView v) => c.FillEllipse(v.At(Centre), Radii * v.Scale, Color.white);
}

internal sealed record Poly(Vector2[] Points) : PageShape
{
    public override Rect Bounds => Box(Points);

    public override void Rim(PictureCanvas c, PageView v)
    {
        Vector2[] p = v.At(Points);
        c.FillPolygon(p, Palette.Ink);
        c.StrokePolygon(p, v.Size(Outline * 2f), Palette.Ink);
    }

    public override void Draw(PictureCanvas c, PageView v) => c.FillPolygon(v.At(Points), Color.white);
}

internal sealed record Block(Rect Area, float Radius) : PageShape
{
    public override Rect Bounds => Area;

    public override void Rim(PictureCanvas c, PageView v)
    {
        Vector2 at = v.At(new Vector2(Area.x - Outline, Area.y - Outline));
        c.FillRoundedRect(new Rect(at.x, at.y, v.Size(Area.width + Outline * 2f), v.Size(Area.height + Outline * 2f)), v.Size(Radius + Outline), Palette.Ink);
    }

    public override void Draw(PictureCanvas c, PageView v)
    {
        Vector2 at = v.At(new Vector2(Area.x, Area.y));
        c.FillRoundedRect(new Rect(at.x, at.y, v.Size(Area.width), v.Size(Area.height)), v.Size(Radius), Color.white);
    }
}

internal sealed record Line(params Vector2[] Points) : PageShape
{
    public override bool Detail => true;
    public override Rect Bounds => Box(Points);
    public override void Draw(PictureCanvas c, PageView v) => c.DrawPolyline(v.At(Points), MathF.Max(2f, v.Size(Outline * 0.8f)), Palette.Ink);
}

internal sealed record Dot(Vector2 Centre, float Radius) : PageShape
{
    public override bool Detail => true;
    public override Rect Bounds => new(Centre.x - Radius, Centre.y - Radius, Radius * 2f, Radius * 2f);
    public override void Draw(PictureCanvas c, PageView v) => c.FillCircle(v.At(Centre), v.Size(Radius), Palette.Ink);
}

internal sealed record Ring(Vector2 Centre, float Radius) : PageShape
{
    public override bool Detail => true;
    public override Rect Bounds => new(Centre.x - Radius, Centre.y - Radius, Radius * 2f, Radius * 2f);
    public override void Draw(PictureCanvas c, PageView v) => c.DrawRing(v.At(Centre), v.Size(Radius), MathF.Max(2f, v.Size(Outline * 0.8f)), Palette.Ink);
}
