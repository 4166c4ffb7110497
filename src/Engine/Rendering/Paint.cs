namespace Elfling.Engine;

/// <summary>
/// How a <see cref="PictureCanvas"/> shape is coloured: one colour (a plain <see cref="Color"/>
/// converts to it) or a gradient laid over the shape's bounding box.
/// </summary>
public readonly struct Paint
{
    private enum Kind
    {
        Solid,
        Vertical,
        Radial,
    }

    private readonly Kind _kind;
    private readonly Color _from;
    private readonly Color _to;
    private readonly Vector2 _centre;

    private Paint(Kind kind, Color from, Color to, Vector2 centre)
    {
        _kind = kind;
        _from = from;
        _to = to;
        _centre = centre;
    }

    public static implicit operator Paint(Color c) => new(Kind.Solid, c, c, default);

    /// <summary>From <paramref name="bottom"/> at the bottom of the shape's box to <paramref name="top"/> at its top.</summary>
    public static Paint Vertical(Color bottom, Color top) => new(Kind.Vertical, bottom, top, default);

    /// <summary>
    /// From <paramref name="inner"/> at <paramref name="centre"/> (fractions of the shape's box; its middle
    /// by default) to <paramref name="outer"/> half a box away, stretched to the box's proportions.
    /// </summary>
    public static Paint Radial(Color inner, Color outer, Vector2? centre = null) => new(Kind.Radial, inner, outer, centre ?? new Vector2(0.5f, 0.5f));

    /// <summary>False when a row of pixels all takes one colour (one colour, or a top-to-bottom gradient).</summary>
    internal bool VariesAlongRow => _kind == Kind.Radial;

    internal Color At(Vector2 p, Rect box)
    {
        if (_kind == Kind.Solid) return _from;
        float u = box.width > 0f ? (p.x - box.x) / box.width : 0.5f;
        float v = box.height > 0f ? (p.y - box.y) / box.height : 0.5f;
        float t = _kind == Kind.Vertical ? v : 2f * new Vector2(u - _centre.x, v - _centre.y).magnitude;
        return Color.Lerp(_from, _to, t);
    }
}
