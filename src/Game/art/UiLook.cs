namespace Elfling.Game.Art;

/// <summary>
/// The screen pictures' shared look: round candy buttons and rounded bars with a white rim, a
/// darker outline, a soft drop shadow and a glossy top, so every button reads as pressable.
/// </summary>
public static class UiLook
{
    /// <summary>A round candy button picture of <paramref name="size"/> pixels with its icon drawn inside.</summary>
    public static Sprite ButtonSprite(Color colour, Action<PictureCanvas, Vector2, float> icon, int size = 160)
    {
        var c = new PictureCanvas(size, size, "button") { feather = 1.5f };
        (Vector2 o, float r) = Badge(c, colour);
        icon(c, o, r * 0.74f);
        return c.ToSprite();
    }

    /// <summary>A round button filling a square canvas; returns its centre and inner radius for the icon.</summary>
    public static (Vector2 Centre, float Radius) Badge(PictureCanvas c, Color colour)
    {
        float size = c.width;
        var centre = new Vector2(size / 2f, size / 2f + size * 0.02f);
        float r = size * 0.44f;
        c.FillCircle(centre - new Vector2(0f, size * 0.035f), r + size * 0.02f, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        c.FillCircle(centre, r, Darker(colour, 0.35f));
        c.FillCircle(centre, r - size * 0.025f, Color.white);
        float inner = r - size * 0.06f;
        c.FillCircle(centre, inner, Paint.Radial(Color.Lerp(colour, Color.white, 0.35f), colour, new Vector2(0.42f, 0.62f)));
        Gloss(c, new Rect(centre.x - inner * 0.62f, centre.y + inner * 0.3f, inner * 1.24f, inner * 0.55f));
        return (centre, inner);
    }

    /// <summary>A rounded bar (counter, label) with the same rim and outline as the buttons.</summary>
    public static void Bar(PictureCanvas c, Rect r, Color colour)
    {
        float radius = r.height / 2f;
        c.FillRoundedRect(new Rect(r.x, r.y - 4f, r.width, r.height), radius, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        c.FillRoundedRect(r, radius, Darker(colour, 0.35f));
        Rect rim = Shrink(r, 3f);
        c.FillRoundedRect(rim, rim.height / 2f, Color.white);
        Rect fill = Shrink(r, 7f);
        c.FillRoundedRect(fill, fill.height / 2f, Paint.Vertical(colour, Color.Lerp(colour, Color.white, 0.45f)));
        Gloss(c, new Rect(fill.x + fill.height * 0.4f, fill.y + fill.height * 0.55f, fill.width - fill.height * 0.8f, fill.height * 0.3f));
    }

    /// <summary>A panel card filling the canvas: a soft shadow, a dark rim, a white border and a fill from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static void Card(PictureCanvas c, Color bottom, Color top, float radius = 48f)
    {
        float w = c.width, h = c.height;
        c.FillRoundedRect(new Rect(0, 0, w, h - 8f), radius, new Color(0.1f, 0.1f, 0.25f, 0.25f));
        c.FillRoundedRect(new Rect(0, 8f, w, h - 8f), radius, Darker(top, 0.35f));
        c.FillRoundedRect(new Rect(6f, 14f, w - 12f, h - 20f), radius - 4f, Color.white);
        c.FillRoundedRect(new Rect(14f, 22f, w - 28f, h - 36f), radius - 10f, Paint.Vertical(bottom, top));
    }

    /// <summary>The white shine across the top of a button.</summary>
    public static void Gloss(PictureCanvas c, Rect r) =>
        c.FillRoundedRect(r, r.height / 2f, Paint.Vertical(new Color(1f, 1f, 1f, 0.05f), new Color(1f, 1f, 1f, 0.5f)));

    public static Color Darker(Color c, float by) => Color.Lerp(c, new Color(0.2f, 0.1f, 0.2f), by);

    public static Rect Shrink(Rect r, float by) => new(r.x + by, r.y + by, r.width - 2f * by, r.height - 2f * by);
}
