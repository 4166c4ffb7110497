/*
 * Draws the goodnight screen's pictures in code and makes them available as sprites by path.
 * Register ties each path constant to a drawing function, and GoodnightScreen later asks for its
 * pictures by the same constants, so Register has to run before that screen is built. Each drawing
 * method fills a canvas of its own from back to front, with y growing upwards, and turns it into a
 * sprite. No picture depends on another, so the order of registration does not matter.
 */
namespace Elfling.Game.UI.Bedtime;

/// <summary>The goodnight screen's pictures: a calm night sky with the moon, a twinkling star, a sleepy "z", the speech bubble and the grown-ups' small padlock.</summary>
public static class GoodnightPictures
{
    public const string Sky = "UI/晚安/夜空";
    public const string Star = "UI/晚安/星星";
    public const string Snore = "UI/晚安/Z";
    public const string Bubble = "UI/晚安/气泡";
    public const string GrownUps = "UI/晚安/家长";

    private static readonly Color Night = new(0.12f, 0.14f, 0.36f);
    private static readonly Color Dusk = new(0.36f, 0.32f, 0.62f);

    public static void Register()
    {
        Resources.RegisterSprite(Sky, DrawSky);
        Resources.RegisterSprite(Star, DrawStar);
        Resources.RegisterSprite(Snore, DrawSnore);
        Resources.RegisterSprite(Bubble, DrawBubble);
        Resources.RegisterSprite(GrownUps, () => UiLook.ButtonSprite(new Color(0.45f, 0.45f, 0.7f), UiIcons.Padlock, 120));
    }

    // Deep blue above, a softer violet at the hills, the moon with its glow and a sprinkle of small stars.
    private static Sprite DrawSky()
    {
        var c = new PictureCanvas(640, 360, "night sky") { feather = 2f };
        c.FillRect(new Rect(0, 0, 640, 360), Paint.Vertical(Dusk, Night));
        var moon = new Vector2(520, 280);
        // The glow goes down before the disc: it fades from 0.35 alpha to nothing at radius 90, so
        // the sharp disc of radius 46 must lie on top of it.
        c.FillCircle(moon, 90, Paint.Radial(new Color(1f, 0.97f, 0.8f, 0.35f), new Color(1f, 0.97f, 0.8f, 0f)));
        c.FillCircle(moon, 46, Paint.Radial(new Color(1f, 1f, 0.92f), new Color(1f, 0.9f, 0.6f), new Vector2(0.4f, 0.6f)));
        c.FillCircle(moon + new Vector2(-12, 8), 8, new Color(0.95f, 0.85f, 0.55f, 0.6f));
        c.FillCircle(moon + new Vector2(14, -14), 6, new Color(0.95f, 0.85f, 0.55f, 0.6f));
        foreach ((float x, float y, float r) in new[] { (40f, 330f, 2f), (120f, 250f, 1.5f), (210f, 320f, 2.2f), (300f, 270f, 1.4f), (380f, 335f, 1.8f), (430f, 220f, 1.3f), (610f, 190f, 1.6f), (70f, 190f, 1.3f), (250f, 200f, 1.2f) })
            c.FillCircle(new Vector2(x, y), r, new Color(1f, 1f, 0.9f, 0.8f));
        // The hills are ellipses centred below the canvas, so only their tops show: here -50 + 150
        // puts the crest at y = 100, under the lowest small star at 190. The nearest hill comes
        // last, because it overlaps the other two.
        c.FillEllipse(new Vector2(120, -50), new Vector2(300, 150), Paint.Vertical(new Color(0.16f, 0.24f, 0.4f), new Color(0.24f, 0.34f, 0.52f)));
        c.FillEllipse(new Vector2(540, -70), new Vector2(330, 160), Paint.Vertical(new Color(0.14f, 0.22f, 0.38f), new Color(0.22f, 0.32f, 0.5f)));
        c.FillEllipse(new Vector2(330, -130), new Vector2(420, 170), Paint.Vertical(new Color(0.18f, 0.27f, 0.44f), new Color(0.28f, 0.38f, 0.56f)));
        return c.ToSprite();
    }

    /// <summary>
    /// The yellow is painted into the picture because Goodnight tints it with plain white and
    /// changes only the alpha, between 0.1 and 1, to make it twinkle.
    /// </summary>
    private static Sprite DrawStar()
    {
        var c = new PictureCanvas(64, 64, "night star");
        c.FillCircle(new Vector2(32, 32), 30, Paint.Radial(new Color(1f, 0.95f, 0.7f, 0.5f), new Color(1f, 0.95f, 0.7f, 0f)));
        PictureKit.Twinkle(c, new Vector2(32, 32), 22f, new Color(1f, 0.96f, 0.75f));
        return c.ToSprite();
    }

    // A rounded "z", white on a soft outline: the sign of sleep a child knows from picture books.
    private static Sprite DrawSnore()
    {
        var c = new PictureCanvas(64, 64, "snore") { feather = 1.5f };
        Vector2[] z = [new(16, 48), new(48, 48), new(16, 16), new(48, 16)];
        // The same path is drawn twice, wide and dark, then narrow and white; the difference of 7
        // leaves a rim of about 3.5 pixels on each side.
        c.DrawPolyline(z, 16f, new Color(0.2f, 0.2f, 0.45f, 0.8f));
        c.DrawPolyline(z, 9f, Color.white);
        return c.ToSprite();
    }

    /// <summary>
    /// The tail is drawn in two parts around the box. The dark one goes under it, and the white one
    /// comes last, starting at y = 42, inside the box whose lower edge is at 32. It so paints over
    /// the box's border there, and the tail opens into the bubble without a line across it.
    /// </summary>
    private static Sprite DrawBubble()
    {
        var c = new PictureCanvas(320, 160, "goodnight bubble") { feather = 1.5f };
        c.FillPolygon([new Vector2(140, 40), new Vector2(186, 40), new Vector2(150, 4)], Palette.Ink);
        PictureKit.RoundBox(c, new Rect(8, 32, 304, 120), 56, Color.white, 5);
        c.FillPolygon([new Vector2(145, 42), new Vector2(180, 42), new Vector2(152, 12)], Color.white);
        return c.ToSprite();
    }
}
