/*
 * Draws the pictures of the title and loading screens by code and registers them as sprites under
 * fixed names. Register must run before a screen looks a name up; UiContent calls it ahead of
 * registering the scenes. A drawing method makes its own canvas, paints shapes from back to front
 * and turns the result into a sprite, so no state is shared between pictures. Later shapes cover
 * earlier ones, which makes the order of the paint calls part of the picture. Coordinates are
 * canvas units with y growing upwards.
 */
using Elfling.Game.Pets;

namespace Elfling.Game.UI;

/// <summary>The title's and the loader's code-drawn pictures.</summary>
public static class TitlePictures
{
    public const string Sky = "UI/标题/天空";
    public const string StartButton = "UI/标题/开始";
    public const string SoundOn = "UI/标题/音效开";
    public const string SoundOff = "UI/标题/音效关";
    public const string MusicOn = "UI/标题/音乐开";
    public const string MusicOff = "UI/标题/音乐关";
    public const string UseButton = "UI/标题/用户协议";
    public const string PrivacyButton = "UI/标题/隐私政策";
    public const string TitleRibbon = "UI/标题/名字底";
    public const string LoadBackdrop = "UI/加载/背景";
    public const string BarBack = "UI/加载/进度底";
    public const string BarFill = "UI/加载/进度条";

    /// <summary>
    /// Binds the names to drawing methods, not to finished sprites. TitleScreen looks its pictures
    /// up through the same constants, so a new picture needs both a constant and a line here.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterSprite(Sky, DrawSky);
        Resources.RegisterSprite(StartButton, DrawStart);
        // The four switch pictures share one badge and differ in colour and in the flag given to
        // the icon: true for on, false for off. Both off pictures are grey.
        Resources.RegisterSprite(SoundOn, () => Switch(Palette.Sky, (c, o, r) => UiIcons.Speaker(c, o, r, true)));
        Resources.RegisterSprite(SoundOff, () => Switch(Palette.Grey, (c, o, r) => UiIcons.Speaker(c, o, r, false)));
        Resources.RegisterSprite(MusicOn, () => Switch(Palette.Pink, (c, o, r) => UiIcons.Note(c, o, r, true)));
        Resources.RegisterSprite(MusicOff, () => Switch(Palette.Grey, (c, o, r) => UiIcons.Note(c, o, r, false)));
        Resources.RegisterSprite(UseButton, () => Link(Palette.Mint, UiIcons.Page));
        Resources.RegisterSprite(PrivacyButton, () => Link(Palette.Lilac, UiIcons.Shield));
        Resources.RegisterSprite(TitleRibbon, DrawRibbon);
        Resources.RegisterSprite(LoadBackdrop, DrawBackdrop);
        Resources.RegisterSprite(BarBack, DrawBarBack);
        Resources.RegisterSprite(BarFill, DrawBarFill);
    }

    // Morning sky over soft green hills, with clouds, a sun and a few sparkles.
    private static Sprite DrawSky()
    {
        var c = new PictureCanvas(640, 360, "title sky") { feather = 2f };
        c.FillRect(new Rect(0, 0, 640, 360), Paint.Vertical(new Color(1f, 0.93f, 0.85f), new Color(0.45f, 0.74f, 1f)));
        // The glow fades to the same colour at zero alpha, so it has no visible rim; the smaller
        // solid disc then goes on top of it.
        c.FillCircle(new Vector2(80, 300), 70, Paint.Radial(new Color(1f, 0.97f, 0.75f, 0.7f), new Color(1f, 0.97f, 0.75f, 0f)));
        c.FillCircle(new Vector2(80, 300), 34, Paint.Radial(new Color(1f, 1f, 0.9f), new Color(1f, 0.88f, 0.45f)));
        Cloud(c, new Vector2(160, 268), 1f);
        Cloud(c, new Vector2(390, 320), 0.7f);
        Cloud(c, new Vector2(600, 200), 0.6f);
        Cloud(c, new Vector2(40, 190), 0.55f);
        // The hills are ellipses centred below the canvas, so only their caps show: the first
        // peaks at -40 + 150 = 110, the second at 100 and the third at 50. They overlap, and the
        // lowest is painted last to stand in front.
        c.FillEllipse(new Vector2(120, -40), new Vector2(300, 150), Paint.Vertical(new Color(0.45f, 0.78f, 0.45f), new Color(0.65f, 0.9f, 0.55f)));
        c.FillEllipse(new Vector2(540, -60), new Vector2(330, 160), Paint.Vertical(new Color(0.4f, 0.74f, 0.45f), new Color(0.6f, 0.87f, 0.5f)));
        c.FillEllipse(new Vector2(330, -120), new Vector2(420, 170), Paint.Vertical(new Color(0.5f, 0.82f, 0.48f), new Color(0.72f, 0.94f, 0.58f)));
        // These points all lie below the hill outlines, so the flowers stand on grass. At x = 300
        // the front hill reaches about 49 and the flower sits at 18. Moving a hill means checking
        // them again.
        foreach ((float x, float y, Color col) in new[] { (60f, 52f, Palette.Pink), (150f, 26f, Palette.Sun), (450f, 40f, Palette.Lilac), (590f, 70f, Palette.Pink), (300f, 18f, Color.white) })
            Flower(c, new Vector2(x, y), col);
        foreach ((float x, float y) in new[] { (240f, 250f), (470f, 230f), (80f, 120f), (610f, 130f) })
            PictureKit.Twinkle(c, new Vector2(x, y), 9f, new Color(1f, 1f, 1f, 0.85f));
        return c.ToSprite();
    }

    /// <summary>
    /// Paints one cloud around o. Offsets and radii are both multiplied by s, so the shape stays
    /// the same at any size; at s = 1 it spans 80 to either side.
    /// </summary>
    private static void Cloud(PictureCanvas c, Vector2 o, float s)
    {
        var white = new Color(1f, 1f, 1f, 0.95f);
        // The bluish base goes first and reaches 30 * s below o, while the white ellipse painted
        // last reaches only 22 * s. The strip left between them reads as the cloud's shaded
        // underside.
        c.FillEllipse(o + new Vector2(0, -10 * s), new Vector2(80 * s, 20 * s), new Color(0.9f, 0.94f, 1f, 0.95f));
        c.FillCircle(o + new Vector2(-36 * s, 4 * s), 28 * s, white);
        c.FillCircle(o + new Vector2(6 * s, 16 * s), 36 * s, white);
        c.FillCircle(o + new Vector2(44 * s, 2 * s), 24 * s, white);
        c.FillEllipse(o + new Vector2(0, -4 * s), new Vector2(74 * s, 18 * s), white);
    }

    /// <summary>
    /// Five petals stand 72 degrees apart, 6 from the middle. Neighbouring petal centres are about
    /// 7 apart and the radius is 5, so the petals overlap into a closed ring.
    /// </summary>
    private static void Flower(PictureCanvas c, Vector2 o, Color petal)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2f / 5f;
            c.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 6f, 5f, petal);
        }
        // Painted last because the petals stop 1 short of the middle; this disc hides that gap and
        // their inner edges.
        c.FillCircle(o, 4f, new Color(1f, 0.9f, 0.4f));
    }

    // The big start button: a warm pill with a white play arrow.
    private static Sprite DrawStart()
    {
        // The canvas has the same 360 by 160 size that TitleScreen gives the button, so the
        // picture is shown without distortion.
        var c = new PictureCanvas(360, 160, "start") { feather = 1.5f };
        UiLook.Bar(c, new Rect(8, 14, 344, 136), new Color(1f, 0.58f, 0.3f));
        UiIcons.Play(c, new Vector2(180, 84), 44f);
        return c.ToSprite();
    }

    /// <summary>
    /// Common base of the switch pictures. The badge reports its own centre and radius, and the
    /// icon is sized from that radius, so it stays inside if the badge's measures change.
    /// </summary>
    private static Sprite Switch(Color colour, Action<PictureCanvas, Vector2, float> icon)
    {
        var c = new PictureCanvas(128, 128, "switch") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, colour);
        icon(c, o, r * 0.72f);
        return c.ToSprite();
    }

    // A small pill with its icon on the left; the label is a text on top.
    private static Sprite Link(Color colour, Action<PictureCanvas, Vector2, float> icon)
    {
        // TitleScreen shows this at the same 220 by 72 size and puts a 150 wide label 22 right of
        // the middle, so the text box starts at 110 + 22 - 75 = 57. The icon, centred at 38 with
        // size 20, ends at about 58. Move the icon and the label together.
        var c = new PictureCanvas(220, 72, "link") { feather = 1.5f };
        UiLook.Bar(c, new Rect(4, 8, 212, 60), colour);
        icon(c, new Vector2(38, 38), 20f);
        return c.ToSprite();
    }

    // A soft cream ribbon the game's name sits on.
    private static Sprite DrawRibbon()
    {
        var c = new PictureCanvas(640, 200, "ribbon") { feather = 2f };
        var edge = new Color(1f, 0.5f, 0.62f);
        // The swallow-tailed ends are one polygon mirrored by side. For side 1, x is 590: the
        // inner edge is at 540, the tips at 630 and the notch at 600. The inner edge lies under
        // the ribbon's body, which is painted afterwards and ends at 590, so no seam shows.
        foreach (int side in new[] { -1, 1 })
        {
            float x = 320 + side * 270;
            Vector2[] tail = [new(x - 50 * side, 60), new(x + 40 * side, 60), new(x + 10 * side, 95), new(x + 40 * side, 130), new(x - 50 * side, 130)];
            c.FillPolygon(tail, UiLook.Darker(edge, 0.2f));
        }
        // Three layers make the body: a faint shadow 8 lower, a dark rim, and the coloured face
        // inset by 6. The corner radius is half the height each time, 60 and then 54, which keeps
        // the ends fully round and the rim equally wide.
        c.FillRoundedRect(new Rect(50, 44, 540, 120), 60, new Color(0.1f, 0.1f, 0.25f, 0.15f));
        c.FillRoundedRect(new Rect(50, 52, 540, 120), 60, UiLook.Darker(edge, 0.3f));
        c.FillRoundedRect(new Rect(56, 58, 528, 108), 54, Paint.Vertical(edge, new Color(1f, 0.72f, 0.8f)));
        UiLook.Gloss(c, new Rect(110, 128, 420, 28));
        foreach (float x in new[] { 90f, 550f })
            PictureKit.Star(c, new Vector2(x, 112), 20f, new Color(1f, 0.9f, 0.4f));
        return c.ToSprite();
    }

    // The loader's soft backdrop: a pale lilac-to-peach glow with floating bubbles and hearts.
    private static Sprite DrawBackdrop()
    {
        var c = new PictureCanvas(640, 360, "load backdrop") { feather = 2f };
        c.FillRect(new Rect(0, 0, 640, 360), Paint.Vertical(new Color(1f, 0.88f, 0.86f), new Color(0.8f, 0.86f, 1f)));
        c.FillEllipse(new Vector2(320, 170), new Vector2(300, 170), Paint.Radial(new Color(1f, 1f, 1f, 0.75f), new Color(1f, 1f, 1f, 0f)));
        foreach ((float x, float y, float r) in new[] { (70f, 280f, 22f), (150f, 90f, 14f), (560f, 300f, 18f), (600f, 120f, 26f), (480f, 60f, 12f), (230f, 320f, 10f) })
        {
            // A bubble is a faint disc with a brighter spot up and to the left. Both offset and
            // spot size follow r, so the spot stays inside: its far edge is about 0.75 * r from
            // the centre.
            c.FillCircle(new Vector2(x, y), r, new Color(1f, 1f, 1f, 0.45f));
            c.FillCircle(new Vector2(x - r * 0.35f, y + r * 0.35f), r * 0.25f, new Color(1f, 1f, 1f, 0.8f));
        }
        foreach ((float x, float y) in new[] { (110f, 190f), (530f, 210f), (420f, 320f) })
            PictureKit.Heart(c, new Vector2(x, y), 22f, new Color(1f, 0.7f, 0.78f, 0.8f), outlined: false);
        c.FillEllipse(new Vector2(320, 96), new Vector2(110, 18), new Color(0.55f, 0.45f, 0.65f, 0.12f));
        return c.ToSprite();
    }

    private static Sprite DrawBarBack()
    {
        // Three nested pills form rim, white border and groove. The groove is 580 by 44 with a
        // margin of 10 on all sides, exactly the canvas of DrawBarFill, so a fill centred on this
        // picture covers it. Change the two sizes together.
        var c = new PictureCanvas(600, 64, "bar back") { feather = 1.5f };
        c.FillRoundedRect(new Rect(2, 2, 596, 60), 30, UiLook.Darker(Palette.Lilac, 0.35f));
        c.FillRoundedRect(new Rect(6, 6, 588, 52), 26, Color.white);
        c.FillRoundedRect(new Rect(10, 10, 580, 44), 22, new Color(0.92f, 0.9f, 0.98f));
        return c.ToSprite();
    }

    // The fill is cut by its image's fill amount, so it is drawn as the full inner bar.
    private static Sprite DrawBarFill()
    {
        var c = new PictureCanvas(580, 44, "bar fill") { feather = 1.5f };
        c.FillRoundedRect(new Rect(0, 0, 580, 44), 22, Paint.Vertical(new Color(1f, 0.5f, 0.65f), new Color(1f, 0.75f, 0.55f)));
        // Slanted stripes, 20 wide and 44 apart. The first starts at 24 and the last at 508,
        // leaning out to 548, so they keep to the straight part of the bar between 22 and 558 and
        // never stick out past its round ends.
        for (int x = 24; x < 520; x += 44)
            c.FillPolygon([new(x, 0), new(x + 20, 0), new(x + 40, 44), new(x + 20, 44)], new Color(1f, 1f, 1f, 0.18f));
        c.FillRoundedRect(new Rect(14, 26, 552, 10), 5, new Color(1f, 1f, 1f, 0.45f));
        return c.ToSprite();
    }
}
