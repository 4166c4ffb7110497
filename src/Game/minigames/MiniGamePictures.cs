/*
 * Draws the sprites that the mini-game screens share and registers each under a resource path.
 * Screens refer to a picture only by its path constant, while Register ties that path to a drawing
 * delegate. Each drawing method creates its own PictureCanvas, paints from back to front and ends
 * with ToSprite, so the order of the calls decides what covers what. Coordinates are in pixels
 * with y growing upwards. CloseCross and House are different: they paint an icon onto a canvas
 * that UiLook.ButtonSprite gives them, scaled by the radius they receive.
 */
namespace Elfling.Game.MiniGames;

/// <summary>
/// Pictures every mini-game screen shares: the panels' card, the big round buttons, the padlock,
/// the shine sweep, and where each game's badge is found (each game draws its own).
/// </summary>
public static class MiniGamePictures
{
    public const string Card = "UI/小游戏/卡片";
    public const string Cell = "UI/小游戏/格子";
    public const string Ribbon = "UI/小游戏/名字底";
    public const string Lock = "UI/小游戏/锁";
    public const string Shine = "UI/小游戏/闪光";
    public const string Close = "UI/小游戏/关闭";
    public const string Home = "UI/小游戏/回家";
    public const string Again = "UI/小游戏/再来";
    public const string Revive = "UI/小游戏/复活";
    public const string Back = "UI/小游戏/返回";
    public const string Counter = "UI/小游戏/计数底";
    public const string Hand = "UI/小游戏/提示手";
    public const string Star = "UI/小游戏/星星";
    public const string Chest = "UI/小游戏/宝箱";
    public const string BarBack = "UI/小游戏/进度底";
    public const string BarFill = "UI/小游戏/进度";

    /// <summary>The badge of the game in that scene, for the menu cells and the panels' decorations; the game registers it with its pictures.</summary>
    public static string Badge(string scene) => "UI/小游戏/游戏/" + scene;

    /// <summary>
    /// Every path constant above needs its line here, as this is where it gets a picture. Badge
    /// paths are absent because each game registers its own.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterSprite(Card, DrawCard);
        Resources.RegisterSprite(Cell, DrawCell);
        Resources.RegisterSprite(Ribbon, () => BarPicture(220, 64, Palette.Pink));
        Resources.RegisterSprite(Counter, () => BarPicture(260, 84, new Color(1f, 0.93f, 0.7f)));
        Resources.RegisterSprite(Lock, DrawLock);
        Resources.RegisterSprite(Shine, DrawShine);
        Resources.RegisterSprite(Close, () => UiLook.ButtonSprite(Palette.Pink, CloseCross, 112));
        Resources.RegisterSprite(Home, () => UiLook.ButtonSprite(Palette.Mint, House));
        Resources.RegisterSprite(Again, () => UiLook.ButtonSprite(Palette.Sun, UiIcons.Play));
        Resources.RegisterSprite(Revive, () => UiLook.ButtonSprite(Palette.Pink, (c, o, r) => PictureKit.Heart(c, o, r * 1.5f, new Color(1f, 0.4f, 0.5f))));
        Resources.RegisterSprite(Back, () => UiLook.ButtonSprite(Palette.Sky, UiIcons.Back, 112));
        Resources.RegisterSprite(Hand, DrawHand);
        Resources.RegisterSprite(Chest, DrawChest);
        Resources.RegisterSprite(BarBack, () => Bar(new Color(0.25f, 0.2f, 0.5f)));
        Resources.RegisterSprite(BarFill, () => Bar(Palette.Sun));
        Resources.RegisterSprite(Star, () => Picture(96, (c, o, r) => PictureKit.Star(c, o, r, Palette.Sun)));
    }

    /// <summary>
    /// Passes the canvas centre and a radius of 42% of the size. For the 96-pixel star that is
    /// centre (48, 48) and radius about 40, leaving some 8 pixels free at each side for soft edges.
    /// </summary>
    public static Sprite Picture(int size, Action<PictureCanvas, Vector2, float> draw)
    {
        var c = new PictureCanvas(size, size, "game picture") { feather = 1.5f };
        draw(c, new Vector2(size / 2f, size / 2f), size * 0.42f);
        return c.ToSprite();
    }

    /// <summary>
    /// The bar is inset so its edges aren't cut off: a 220 by 64 picture gets a bar from (4, 8) to
    /// (216, 58), with slightly more room below than above.
    /// </summary>
    private static Sprite BarPicture(int w, int h, Color colour)
    {
        var c = new PictureCanvas(w, h, "bar") { feather = 1.5f };
        UiLook.Bar(c, new Rect(4, 8, w - 8, h - 14), colour);
        return c.ToSprite();
    }

    private static Sprite DrawCard()
    {
        var c = new PictureCanvas(1000, 600, "game card");
        // Shadow and body have the same size, but the body sits 8 pixels higher, so only a strip
        // of shadow shows at the bottom. The later layers shrink inside the body: a 7-pixel dark
        // edge, then a 9-pixel white rim around the gradient. The corner radius falls with them
        // (56, 50, 44) to keep the curves roughly parallel; change insets and radii together.
        c.FillRoundedRect(new Rect(0, 0, 1000, 592), 56, new Color(0.1f, 0.1f, 0.25f, 0.25f));
        c.FillRoundedRect(new Rect(0, 8, 1000, 592), 56, UiLook.Darker(Palette.Sky, 0.35f));
        c.FillRoundedRect(new Rect(7, 15, 986, 578), 50, Color.white);
        c.FillRoundedRect(new Rect(16, 24, 968, 560), 44, Paint.Vertical(Palette.Lilac, Palette.Sky));
        foreach ((float x, float y, float r) in new[] { (70f, 530f, 12f), (930f, 90f, 14f), (110f, 80f, 8f), (890f, 540f, 9f), (500f, 560f, 7f) })
            PictureKit.Twinkle(c, new(x, y), r * 2f, new Color(1f, 1f, 1f, 0.7f));
        return c.ToSprite();
    }

    private static Sprite DrawCell()
    {
        var c = new PictureCanvas(220, 320, "game cell") { feather = 1.5f };
        // Layered like the card, with a 6-pixel dark edge and a 6-pixel white rim, and corner
        // radii of 36, 32 and 28.
        c.FillRoundedRect(new Rect(0, 0, 220, 312), 36, new Color(0.1f, 0.1f, 0.25f, 0.22f));
        c.FillRoundedRect(new Rect(0, 8, 220, 312), 36, UiLook.Darker(Palette.Cream, 0.4f));
        c.FillRoundedRect(new Rect(6, 14, 208, 300), 32, Color.white);
        c.FillRoundedRect(new Rect(12, 20, 196, 288), 28, Paint.Vertical(new Color(1f, 0.9f, 0.75f), Palette.Cream));
        return c.ToSprite();
    }

    private static Sprite DrawLock()
    {
        var c = new PictureCanvas(96, 96, "lock") { feather = 1.5f };
        var o = new Vector2(48, 40);
        // The shackle is the upper half of an ellipse around (48, 54), from (68, 54) over (48, 78)
        // to (28, 54). Drawing it 16 wide in ink and then 8 wide in grey leaves a 4-pixel outline
        // on both sides. It ends at y = 54, exactly the top of the lock's body, so moving one
        // means moving the other.
        c.DrawPolyline(PictureKit.Arc(o + new Vector2(0, 14), new Vector2(20, 24), 0, 180, 14), 16, Palette.Ink);
        c.DrawPolyline(PictureKit.Arc(o + new Vector2(0, 14), new Vector2(20, 24), 0, 180, 14), 8, new Color(0.8f, 0.82f, 0.88f));
        PictureKit.RoundBox(c, new Rect(20, 10, 56, 44), 10, Paint.Vertical(new Color(0.95f, 0.62f, 0.15f), Palette.Sun));
        c.FillCircle(o - new Vector2(0, 6), 7, Palette.Ink);
        // The slot's top at y = 30 reaches into the circle, whose bottom is at 27, so the two read
        // as one keyhole.
        c.FillRect(new Rect(45, 18, 6, 12), Palette.Ink);
        return c.ToSprite();
    }

    // A soft diagonal band of light that sweeps over a new game's cell.
    private static Sprite DrawShine()
    {
        var c = new PictureCanvas(80, 320, "shine");
        // The band is 40 pixels wide and shifts 20 to the left from bottom to top. It has one flat
        // opacity of 0.55, without a gradient.
        c.FillPolygon([new(30, 0), new(70, 0), new(50, 320), new(10, 320)], new Color(1f, 1f, 1f, 0.55f));
        return c.ToSprite();
    }

    // A pointing hand: the index finger up, the thumb out to the side and the other fingers curled, tilted like a tap.
    private static Sprite DrawHand()
    {
        var c = new PictureCanvas(128, 128, "hand") { feather = 1.5f };
        var skin = new Color(1f, 0.86f, 0.74f);
        var crease = new Color(0.85f, 0.6f, 0.5f);
        // Thumb and index finger come before the palm, which then covers their inner ends and
        // joins them into one hand.
        PictureKit.RoundBox(c, new Rect(14, 44, 40, 22), 11, skin, 3f);
        PictureKit.RoundBox(c, new Rect(44, 62, 22, 60), 11, skin, 3f);
        PictureKit.RoundBox(c, new Rect(36, 8, 74, 64), 24, skin, 3f);
        foreach (float x in new[] { 66f, 82f, 98f })
        {
            // An ink circle of radius 10 under a skin circle of radius 8 leaves a 2-pixel outline
            // around each knuckle.
            c.FillCircle(new Vector2(x, 66), 10, Palette.Ink);
            c.FillCircle(new Vector2(x, 66), 8, skin);
        }
        // Wipes out the lower halves of the knuckle circles, up to their centres at y = 66, so
        // only the upper arcs remain as curled fingers. It must follow the circles and precede the
        // creases, which stand midway between the knuckles at x = 74 and 90.
        c.FillRect(new Rect(58, 48, 50, 18), skin);
        c.DrawLine(new Vector2(74, 66), new Vector2(74, 52), 2.5f, crease);
        c.DrawLine(new Vector2(90, 66), new Vector2(90, 52), 2.5f, crease);
        c.FillEllipse(new Vector2(55, 114), new Vector2(6, 4), new Color(1f, 1f, 1f, 0.8f));
        return c.ToSprite();
    }

    /// <summary>
    /// Track and fill both come from here, so they have the same canvas and margins and differ only
    /// in colour.
    /// </summary>
    private static Sprite Bar(Color colour)
    {
        var c = new PictureCanvas(420, 48, "bar") { feather = 1.5f };
        UiLook.Bar(c, new Rect(2, 4, 416, 40), colour);
        return c.ToSprite();
    }

    private static Sprite DrawChest()
    {
        var c = new PictureCanvas(170, 140, "chest") { feather = 1.5f };
        PictureKit.RoundBox(c, new Rect(12, 10, 146, 76), 12, Paint.Vertical(Palette.DarkWood, Palette.Wood));
        // The lid starts at y = 76 and the box ends at 86, so the lid overlaps it by 10 and no gap
        // shows. The gold strap then runs over both, and the lock plate and keyhole share its
        // centre at x = 85.
        PictureKit.RoundBox(c, new Rect(8, 76, 154, 50), 22, Paint.Vertical(Palette.Wood, Palette.WoodLight));
        c.FillRect(new Rect(74, 10, 22, 116), Palette.Gold);
        PictureKit.RoundBox(c, new Rect(70, 62, 30, 34), 8, Palette.Sun, 3f);
        c.FillCircle(new Vector2(85, 80), 5, Palette.Ink);
        PictureKit.Twinkle(c, new Vector2(140, 124), 14, Color.white);
        return c.ToSprite();
    }

    private static void CloseCross(PictureCanvas c, Vector2 o, float r)
    {
        // Both ink strokes are finished before the white ones start; drawing stroke by stroke
        // would put an ink line across the first white one. The widths of 0.5r and 0.32r leave an
        // outline of 0.09r.
        foreach ((Color colour, float t) in new[] { (Palette.Ink, 0.5f), (Color.white, 0.32f) })
        {
            c.DrawLine(o + new Vector2(-r * 0.55f, r * 0.55f), o + new Vector2(r * 0.55f, -r * 0.55f), r * t, colour);
            c.DrawLine(o + new Vector2(-r * 0.55f, -r * 0.55f), o + new Vector2(r * 0.55f, r * 0.55f), r * t, colour);
        }
    }

    private static void House(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] roof = [o + new Vector2(-r * 0.85f, r * 0.05f), o + new Vector2(0, r * 0.8f), o + new Vector2(r * 0.85f, r * 0.05f)];
        PictureKit.RoundBox(c, new Rect(o.x - r * 0.55f, o.y - r * 0.7f, r * 1.1f, r * 0.85f), r * 0.1f, Color.white);
        // The outline is stroked first and the fill then covers its inner half, leaving about 5
        // pixels of ink. The width of 10 is fixed in pixels and doesn't scale with r. The walls
        // reach 0.15r, above the roof's base at 0.05r, so the roof hides their top edge.
        c.StrokePolygon(roof, 10f, Palette.Ink);
        c.FillPolygon(roof, new Color(1f, 0.45f, 0.45f));
        c.FillRoundedRect(new Rect(o.x - r * 0.16f, o.y - r * 0.7f, r * 0.32f, r * 0.5f), r * 0.12f, Palette.Wood);
    }
}
