using Elfling.Game.Art;

namespace Elfling.Desktop.Overlay;

/// <summary>The program's own buttons, drawn with the game's button look, and its big pointer.</summary>
public static class OverlayPictures
{
    public const string Pause = "UI/桌面/暂停";
    public const string Resume = "UI/桌面/继续";
    public const string Stay = "UI/桌面/留下";
    public const string Leave = "UI/桌面/离开";
    public const string Answer = "UI/桌面/答案";
    public const string Pointer = "UI/桌面/指针";

    private const int PointerSize = 128;
    // The arrow's outline, its tip first, in picture pixels from the top left.
    private static readonly Vector2[] Arrow = [new(16, 10), new(16, 102), new(40, 82), new(55, 114), new(77, 105), new(62, 74), new(92, 72)];

    /// <summary>Where the pointer's tip lies in its picture, as fractions from the top left.</summary>
    public static Vector2 PointerTip => new(Arrow[0].x / PointerSize, Arrow[0].y / PointerSize);

    /// <summary>The arrow's height as a share of its picture's.</summary>
    public static float PointerArrowShare => (Arrow.Max(p => p.y) - Arrow[0].y) / PointerSize;

    public static void Register()
    {
        Resources.RegisterSprite(Pause, () => UiLook.ButtonSprite(Palette.Lilac, Bars, 120));
        Resources.RegisterSprite(Resume, () => UiLook.ButtonSprite(Palette.Mint, UiIcons.Play));
        Resources.RegisterSprite(Stay, () => UiLook.ButtonSprite(Palette.Mint, Heart, 200));
        Resources.RegisterSprite(Leave, () => UiLook.ButtonSprite(Palette.Peach, Door, 200));
        Resources.RegisterSprite(Answer, () => UiLook.ButtonSprite(Palette.Sky, (_, _, _) => { }));
        Resources.RegisterSprite(Pointer, DrawPointer);
    }

    // A chunky white arrow with a thick dark edge, so it shows on any picture, and a pink heart.
    private static Sprite DrawPointer()
    {
        var c = new PictureCanvas(PointerSize, PointerSize, "pointer") { feather = 1.5f };
        Vector2[] arrow = Arrow.Select(p => new Vector2(p.x, PointerSize - p.y)).ToArray();
        c.StrokePolygon(arrow, 12f, Palette.Ink);
        c.FillPolygon(arrow, Paint.Vertical(new Color(0.78f, 0.88f, 1f), Color.white));
        PictureKit.Heart(c, new Vector2(36f, PointerSize - 64f), 22f, Palette.Pink, outlined: false);
        return c.ToSprite();
    }

    // Two rounded bars: the usual "pause" sign.
    private static void Bars(PictureCanvas c, Vector2 o, float r)
    {
        foreach (float dx in new[] { -r * 0.3f, r * 0.3f })
        {
            var bar = new Rect(o.x + dx - r * 0.16f, o.y - r * 0.55f, r * 0.32f, r * 1.1f);
            c.FillRoundedRect(UiLook.Shrink(bar, -r * 0.08f), r * 0.2f, Palette.Ink);
            c.FillRoundedRect(bar, r * 0.14f, Color.white);
        }
    }

    private static void Heart(PictureCanvas c, Vector2 o, float r) => PictureKit.Heart(c, o, r * 1.2f, Palette.Pink);

    // An open door with a little step out of it: leaving the game.
    private static void Door(PictureCanvas c, Vector2 o, float r)
    {
        var frame = new Rect(o.x - r * 0.55f, o.y - r * 0.75f, r * 1.1f, r * 1.5f);
        c.FillRoundedRect(UiLook.Shrink(frame, -r * 0.1f), r * 0.16f, Palette.Ink);
        c.FillRoundedRect(frame, r * 0.1f, new Color(0.45f, 0.3f, 0.25f));
        Vector2[] leaf = [new(frame.x, frame.y), new(frame.x + r * 0.7f, frame.y - r * 0.15f), new(frame.x + r * 0.7f, frame.yMax + r * 0.1f), new(frame.x, frame.yMax)];
        c.StrokePolygon(leaf, r * 0.14f, Palette.Ink);
        c.FillPolygon(leaf, Paint.Vertical(Palette.Wood, Palette.WoodLight));
        c.FillCircle(new Vector2(frame.x + r * 0.55f, o.y), r * 0.08f, Palette.Gold);
    }
}
