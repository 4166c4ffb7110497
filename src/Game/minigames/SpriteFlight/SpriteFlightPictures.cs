/*
 * Draws sprite flight's artwork in code and files it under resource paths, which
 * SpriteFlightModels then loads for its templates. Register passes one drawing function per path;
 * a function opens a canvas, paints from back to front and returns a sprite. The jelly sizes are
 * in world units and serve twice, for the pictures here and for the colliders in
 * SpriteFlightModels, so what is seen and what is landed on change together. Standing and moving
 * blocks come from the same JellyBlock, and the progress bar's ground and fill from the same
 * DrawBar.
 */
namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// Sprite flight's pictures: the jelly blocks (five standing colours, a striped mover), the
/// rolling hills and clouds, the sky, the coin, the aim dot, the effects, the progress bar and the badge.
/// </summary>
internal static class SpriteFlightPictures
{
    public const string Hills = "宠物飞行/图/山";
    public const string Cloud = "宠物飞行/图/云";
    public const string Sky = "宠物飞行/图/天空";
    public const string Coin = "宠物飞行/图/金币";
    public const string Dot = "宠物飞行/图/瞄准点";
    public const string Dust = "宠物飞行/图/蓄力";
    public const string Trail = "宠物飞行/图/拖尾";
    public const string Bar = "宠物飞行/图/进度";
    public const string BarFill = "宠物飞行/图/进度条";

    /// <summary>Standing kinds 1 to 5, then the moving kinds.</summary>
    public static readonly Color[] JellyColours = [Palette.Pink, Palette.Mint, Palette.Sky, Palette.Sun, Palette.Lilac, Palette.Peach];
    /// <summary>
    /// Runs parallel to JellyColours, indexed by Math.Min(kind, 6) - 1. Both need six entries, or
    /// drawing a kind would index past the end.
    /// </summary>
    public static readonly float[] JellyWidths = [2.6f, 2.2f, 1.9f, 1.6f, 1.4f, 1.7f];
    /// <summary>
    /// Also the collider's height; the canvas adds 16 pixels of room around the body.
    /// </summary>
    public const float JellyHeight = 1f;

    public static string Jelly(int kind) => "宠物飞行/图/果冻" + kind;

    public static void Register()
    {
        for (int kind = 1; kind <= 9; kind++)
        {
            // Declared inside the loop, so each lambda keeps its own look and moving. Kinds 6 to 9
            // all come out as look 5, the striped peach block.
            int look = Math.Min(kind, 6) - 1;
            bool moving = kind >= 6;
            Resources.RegisterSprite(Jelly(kind), () => JellyBlock(JellyColours[look], JellyWidths[look], moving));
        }
        Resources.RegisterSprite(Hills, DrawHills);
        Resources.RegisterSprite(Cloud, DrawCloud);
        Resources.RegisterSprite(Sky, DrawSky);
        Resources.RegisterSprite(Coin, DrawCoin);
        Resources.RegisterSprite(Dot, DrawDot);
        Resources.RegisterSprite(Dust, DrawDust);
        Resources.RegisterSprite(Trail, DrawTrail);
        Resources.RegisterSprite(Bar, () => DrawBar(new Color(1f, 0.96f, 0.88f)));
        Resources.RegisterSprite(BarFill, () => DrawBar(Palette.Mint));
        Resources.RegisterSprite(MiniGamePictures.Badge(MiniGame.SpriteFlight), () => UiLook.ButtonSprite(Palette.Sky, DrawBadge, 200));
    }

    // A wobbly jelly with a shine and a little face; movers carry stripes and arrows.
    private static Sprite JellyBlock(Color colour, float width, bool moving)
    {
        // At 100 pixels per unit, kind 1 with its width of 2.6 gets a canvas of 260 by 116.
        int w = (int)(width * 100f), h = (int)(JellyHeight * 100f) + 16;
        var c = new PictureCanvas(w, h, "果冻") { feather = 1.5f };
        // Leaves 4 pixels at the sides and below and 10 above: on a canvas 116 high the body spans
        // y 4 to 106.
        var body = new Rect(4, 4, w - 8, h - 14);
        // A shadow of the body's own size, painted first and 3 pixels lower, so that just a thin
        // rim shows beneath it.
        c.FillRoundedRect(new Rect(body.x, body.y - 3, body.width, body.height), 26, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        PictureKit.RoundBox(c, body, 24, Paint.Vertical(UiLook.Darker(colour, 0.15f), Color.Lerp(colour, Color.white, 0.35f)));
        // The stripes lean 18 pixels to the right and repeat every 34. On a mover 170 wide they
        // start at x 24, 58, 92 and 126; the limit of xMax - 10 keeps the last from running past
        // the body.
        if (moving)
            for (float x = body.x + 20; x < body.xMax - 10; x += 34)
                c.DrawLine(new Vector2(x, body.y + 6), new Vector2(x + 18, body.yMax - 6), 8, new Color(1f, 1f, 1f, 0.35f));
        UiLook.Gloss(c, new Rect(body.x + 16, body.yMax - 26, body.width - 32, 16));
        Vector2 face = new(w / 2f, body.y + body.height * 0.45f);
        c.FillCircle(face + new Vector2(-18, 4), 6, Palette.EyeInk);
        c.FillCircle(face + new Vector2(18, 4), 6, Palette.EyeInk);
        // The part of the ellipse from 200 to 340 degrees is its lower side, which makes the mouth
        // a smile.
        c.DrawPolyline(PictureKit.Arc(face + new Vector2(0, 2), new Vector2(9, 7), 200, 340, 8), 4, Palette.EyeInk);
        c.FillEllipse(face + new Vector2(-32, -4), new Vector2(8, 5), Palette.Blush);
        c.FillEllipse(face + new Vector2(32, -4), new Vector2(8, 5), Palette.Blush);
        if (moving)
        {
            // Two triangles point outwards with their tips 14 pixels from the edges. The first
            // point is repeated at the end to close the line.
            PictureKit.Line(c, 5, Color.white, new Vector2(14, h / 2f), new Vector2(26, h / 2f + 10), new Vector2(26, h / 2f - 10), new Vector2(14, h / 2f));
            PictureKit.Line(c, 5, Color.white, new Vector2(w - 14, h / 2f), new Vector2(w - 26, h / 2f + 10), new Vector2(w - 26, h / 2f - 10), new Vector2(w - 14, h / 2f));
        }
        // Puts the pivot 54 pixels up, half a unit above the body's bottom edge at 4. A collider
        // one unit high and centred on the block then covers pixels 4 to 104, almost the whole
        // body, which ends at 106.
        return c.ToSprite(100f, new Vector2(0.5f, (JellyHeight * 50f + 4f) / h));
    }

    // Twenty units of soft green hills, drawn at 40 pixels per unit.
    private static Sprite DrawHills()
    {
        var c = new PictureCanvas(800, 240, "山") { feather = 2f };
        // Every hill stays inside the picture, so neighbouring stretches join without a seam.
        c.FillEllipse(new Vector2(210, 0), new Vector2(210, 180), new Color(0.62f, 0.86f, 0.6f));
        // Centred on the bottom edge, so just the upper half shows. It reaches from x 380 to
        // exactly 800, the canvas edge.
        c.FillEllipse(new Vector2(590, 0), new Vector2(210, 150), new Color(0.56f, 0.82f, 0.55f));
        c.FillEllipse(new Vector2(400, 0), new Vector2(400, 100), new Color(0.5f, 0.78f, 0.5f));
        foreach ((float x, float y) in new[] { (170f, 150f), (600f, 120f), (400f, 70f) })
        {
            // Here y is the top of the trunk, which hangs 40 pixels down from it; the crown spans
            // y - 18 to y + 38 and so covers the trunk's upper end.
            c.FillRect(new Rect(x - 5, y - 40, 10, 40), Palette.Trunk);
            c.FillCircle(new Vector2(x, y + 10), 28, new Color(0.4f, 0.72f, 0.45f));
        }
        // The pivot is at the middle of the bottom edge, so the height SpriteFlightModels gives a
        // hill is that of its foot.
        return c.ToSprite(40f, new Vector2(0.5f, 0f));
    }

    private static Sprite DrawCloud()
    {
        var c = new PictureCanvas(240, 120, "云") { feather = 2f };
        // The circles overlap into one puff and just fit the canvas: the highest reaches y 118 of
        // 120 and the lowest touches 0.
        foreach ((float x, float y, float r) in new[] { (70f, 50f, 40f), (120f, 68f, 50f), (175f, 50f, 38f), (120f, 40f, 40f) })
            c.FillCircle(new Vector2(x, y), r, new Color(1f, 1f, 1f, 0.92f));
        return c.ToSprite(60f);
    }

    private static Sprite DrawSky()
    {
        // The colour changes only from bottom to top, so 4 pixels of width are enough. The zero
        // feather keeps the edges from being softened.
        var c = new PictureCanvas(4, 128, "天空") { feather = 0f };
        c.FillRect(new Rect(0, 0, 4, 128), Paint.Vertical(new Color(1f, 0.93f, 0.8f), new Color(0.56f, 0.8f, 1f)));
        return c.ToSprite(4f);
    }

    private static Sprite DrawCoin()
    {
        var c = new PictureCanvas(90, 90, "飞行金币") { feather = 1.5f };
        UiIcons.Coin(c, new Vector2(45, 45), 40);
        PictureKit.Twinkle(c, new Vector2(70, 72), 14, Color.white);
        return c.ToSprite(100f);
    }

    private static Sprite DrawDot()
    {
        var c = new PictureCanvas(32, 32, "瞄准点") { feather = 1.5f };
        c.FillCircle(new Vector2(16, 16), 14, Palette.Ink);
        // The smaller white disc leaves a 4 pixel ring of ink, which keeps the dot visible on
        // light ground.
        c.FillCircle(new Vector2(16, 16), 10, Color.white);
        return c.ToSprite(100f);
    }

    private static Sprite DrawDust()
    {
        var c = new PictureCanvas(160, 60, "蓄力") { feather = 2f };
        c.FillEllipse(new Vector2(80, 30), new Vector2(74, 20), new Color(1f, 0.95f, 0.6f, 0.7f));
        // The smaller, paler ellipse lies over the first and gives the glow a brighter middle.
        c.FillEllipse(new Vector2(80, 30), new Vector2(50, 12), new Color(1f, 1f, 0.9f, 0.8f));
        return c.ToSprite(100f);
    }

    private static Sprite DrawTrail()
    {
        var c = new PictureCanvas(160, 80, "拖尾") { feather = 1.5f };
        PictureKit.Star(c, new Vector2(130, 44), 16, Palette.Sun);
        PictureKit.Star(c, new Vector2(80, 30), 11, Palette.Pink);
        PictureKit.Twinkle(c, new Vector2(36, 50), 14, Color.white);
        PictureKit.Twinkle(c, new Vector2(100, 64), 9, Color.white);
        return c.ToSprite(100f);
    }

    private static Sprite DrawBar(Color colour)
    {
        var c = new PictureCanvas(400, 48, "进度") { feather = 1.5f };
        // Ground and fill differ in colour alone; with the same rect the fill covers the ground
        // exactly when both are shown at one size.
        UiLook.Bar(c, new Rect(2, 4, 396, 40), colour);
        return c.ToSprite();
    }

    // The game's badge in the menu and on the panels.
    private static void DrawBadge(PictureCanvas c, Vector2 o, float r)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Each wing is two blobs, the lower one smaller, bluer and set further out. The upper
            // pair meets at the badge's middle, and the star painted last hides that join.
            Vector2 w = o + new Vector2(side * r * 0.45f, r * 0.1f);
            PictureKit.Blob(c, w, new Vector2(r * 0.45f, r * 0.3f), Color.white);
            PictureKit.Blob(c, w + new Vector2(side * r * 0.1f, -r * 0.3f), new Vector2(r * 0.35f, r * 0.2f), new Color(0.9f, 0.95f, 1f));
        }
        PictureKit.Star(c, o + new Vector2(0, -r * 0.05f), r * 0.3f, Palette.Sun);
    }
}
