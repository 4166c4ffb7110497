/*
 * Draws the colouring game's pictures in code and registers them by name with Resources. Register
 * passes a drawing function for each name; the page thumbnails go through Lazy values, so repeated
 * requests share one sprite. Tool, Veil and FinishButton lay down a badge and put an icon on it,
 * with icons placed relative to a centre and radius so they scale with it. Shapes are layered from
 * back to front, usually a dark, wider one first to leave an outline. Stamp stands apart: it
 * returns a texture directly and is not registered.
 */
using System.Globalization;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The colouring screen's pictures: page thumbnails for the menu, paint-blob palette buttons,
/// the tool icons, the lock veils, the finish tick, the paper, the brush stamp and the badge.
/// </summary>
internal static class ColouringPictures
{
    /// <summary>
    /// These names are the keys the pictures are registered under, so code that needs one should
    /// use the constant rather than repeat the text.
    /// </summary>
    public const string Brush = "绘画/工具/画笔";
    public const string Bucket = "绘画/工具/油漆桶";
    public const string Eraser = "绘画/工具/橡皮";
    public const string Finish = "绘画/工具/完成";
    public const string Undo = "绘画/工具/撤销";
    public const string KeepPicture = "绘画/工具/保存图片";
    public const string Mark = "绘画/工具/选中";
    public const string AdVeil = "绘画/锁/广告";
    public const string GoldVeil = "绘画/锁/金币";
    public const string Paper = "绘画/画纸";
    public const string MenuBack = "绘画/菜单底";
    /// <summary>
    /// Side of the square brush stamp in pixels; its solid middle and soft rim are worked out from
    /// this.
    /// </summary>
    public const int StampSize = 56;

    public static void Register()
    {
        for (int id = 0; id < ColouringPages.Pages.Length; id++)
        {
            Lazy<Sprite> thumbnail = Thumbnails[id];
            // Picture names count from 1 while canvas template names count from 0, so page 0 has
            // thumbnail 图案1 and template 画布0.
            Resources.RegisterSprite("绘画/Sprites/图案" + (id + 1).ToString(CultureInfo.InvariantCulture), () => thumbnail.Value);
        }
        for (int i = 0; i < DrawUI.Colours.Length; i++)
        {
            // A copy for the lambda, which would otherwise see the loop's final i and index past
            // the last colour.
            int index = i;
            Resources.RegisterSprite("绘画/颜色/" + (i + 1).ToString(CultureInfo.InvariantCulture), () => Swatch(index));
        }
        Resources.RegisterSprite(Brush, () => Tool(Palette.Pink, BrushIcon));
        Resources.RegisterSprite(Bucket, () => Tool(Palette.Sky, BucketIcon));
        Resources.RegisterSprite(Eraser, () => Tool(Palette.Lilac, EraserIcon));
        Resources.RegisterSprite(Finish, FinishButton);
        Resources.RegisterSprite(Undo, () => Tool(Palette.Sun, UndoIcon));
        Resources.RegisterSprite(KeepPicture, () => Tool(Palette.Sky, PhotoIcon));
        Resources.RegisterSprite(Mark, MarkRing);
        Resources.RegisterSprite(AdVeil, () => Veil(UiIcons.Play, Palette.Mint));
        Resources.RegisterSprite(GoldVeil, () => Veil(UiIcons.Coin, Palette.Sun));
        Resources.RegisterSprite(Paper, PaperSheet);
        Resources.RegisterSprite(MenuBack, MenuBackground);
        Resources.RegisterSprite(MiniGamePictures.Badge(MiniGame.Colouring), () => UiLook.ButtonSprite(Palette.Sun, DrawBadge, 200));
    }

    // Drawn once per run: the pages do not change.
    private static readonly Lazy<Sprite>[] Thumbnails = ColouringPages.Pages.Select(page => new Lazy<Sprite>(() => Thumbnail(page))).ToArray();

    private static Sprite Thumbnail(PagePiece[] page)
    {
        const int size = 260;
        var c = new PictureCanvas(size, size, "图案") { feather = 1.2f };
        // Shadow, darker rim and white card, each over the last; the shadow sits lower and to the
        // right so that only its edge shows.
        c.FillRoundedRect(new Rect(4, 0, size - 4, size - 4), 30, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        c.FillRoundedRect(new Rect(0, 6, size - 4, size - 6), 30, UiLook.Darker(Palette.Sun, 0.3f));
        c.FillRoundedRect(new Rect(7, 13, size - 18, size - 20), 24, Color.white);
        // Leaves 50 pixels free for the margins: (260 - 50) / 700 = 0.3, so the page covers 210
        // pixels.
        const float scale = (size - 50f) / ColouringPages.Size;
        // The margins are divided by the scale to be in page pixels: about 83 and 93, which shrink
        // back to 25 and 28 on the thumbnail.
        var view = new PageView(new Vector2(25f / scale, 28f / scale), scale);
        foreach (PagePiece piece in page) piece.Draw(c, view);
        return c.ToSprite();
    }

    /// <summary>
    /// Expects bare hex digits, red first; a leading # or 0x makes the parse throw. For example
    /// ff8000 gives 1, 128 / 255 and 0.
    /// </summary>
    private static Color Hex(string hex)
    {
        int rgb = int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);
    }

    // A round blob of paint with a shine, big enough for a small finger.
    private static Sprite Swatch(int i)
    {
        Color colour = Hex(DrawUI.Colours[i]);
        var c = new PictureCanvas(80, 80, "颜色") { feather = 1.5f };
        c.FillCircle(new Vector2(40, 37), 36, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        // Shrinking discs leave rings 4 pixels wide: ink from radius 35 to 31, white to 27, then
        // the paint itself.
        c.FillCircle(new Vector2(40, 41), 35, Palette.Ink);
        c.FillCircle(new Vector2(40, 41), 31, Color.white);
        c.FillCircle(new Vector2(40, 41), 27, colour);
        c.FillEllipse(new Vector2(31, 52), new Vector2(9, 5), new Color(1f, 1f, 1f, 0.55f));
        return c.ToSprite();
    }

    private static Sprite MarkRing()
    {
        var c = new PictureCanvas(120, 120, "选中") { feather = 1.5f };
        // The wider ink ring goes first on the same radius, so the yellow one leaves a dark edge
        // on both sides.
        c.DrawRing(new Vector2(60, 60), 52, 12, Palette.Ink);
        c.DrawRing(new Vector2(60, 60), 52, 7, Palette.Sun);
        return c.ToSprite();
    }

    private static Sprite Tool(Color colour, Action<PictureCanvas, Vector2, float> icon)
    {
        var c = new PictureCanvas(120, 120, "工具") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, colour);
        // The icon gets 0.8 of the badge's radius, which keeps a border of the badge colour around
        // it.
        icon(c, o, r * 0.8f);
        return c.ToSprite();
    }

    private static void BrushIcon(PictureCanvas c, Vector2 o, float r)
    {
        // The brush slants from its tip at the lower left to the end of its handle at the upper
        // right.
        Vector2 tip = o + new Vector2(-r * 0.55f, -r * 0.55f), heel = o + new Vector2(r * 0.6f, r * 0.6f);
        c.DrawLine(o + new Vector2(-r * 0.1f, -r * 0.1f), heel, r * 0.32f, Palette.Ink);
        c.DrawLine(o + new Vector2(-r * 0.1f, -r * 0.1f), heel, r * 0.2f, Palette.Wood);
        c.FillEllipse(tip + new Vector2(r * 0.2f, r * 0.2f), new Vector2(r * 0.3f, r * 0.3f), Palette.Ink);
        c.FillEllipse(tip + new Vector2(r * 0.2f, r * 0.2f), new Vector2(r * 0.22f, r * 0.22f), new Color(0.95f, 0.3f, 0.35f));
        c.FillCircle(tip, r * 0.14f, new Color(0.95f, 0.3f, 0.35f));
    }

    private static void BucketIcon(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] pail = [o + new Vector2(-r * 0.6f, r * 0.35f), o + new Vector2(r * 0.6f, r * 0.35f), o + new Vector2(r * 0.42f, -r * 0.65f), o + new Vector2(-r * 0.42f, -r * 0.65f)];
        // The handle is drawn before the pail so that the pail covers its ends.
        c.DrawPolyline(PictureKit.Arc(o + new Vector2(0f, r * 0.35f), new Vector2(r * 0.5f, r * 0.5f), 0, 180, 12), r * 0.12f, Palette.Ink);
        c.StrokePolygon(pail, r * 0.16f, Palette.Ink);
        c.FillPolygon(pail, Color.white);
        c.FillEllipse(o + new Vector2(0f, r * 0.35f), new Vector2(r * 0.56f, r * 0.14f), new Color(0.3f, 0.6f, 1f));
        // A narrow ellipse over the right side, in the same blue as the surface, reads as paint
        // running down.
        c.FillEllipse(o + new Vector2(r * 0.45f, -r * 0.05f), new Vector2(r * 0.12f, r * 0.3f), new Color(0.3f, 0.6f, 1f));
    }

    private static void EraserIcon(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] block = [o + new Vector2(-r * 0.75f, -r * 0.1f), o + new Vector2(-r * 0.1f, r * 0.6f), o + new Vector2(r * 0.75f, -r * 0.1f), o + new Vector2(r * 0.1f, -r * 0.8f)];
        c.StrokePolygon(block, r * 0.16f, Palette.Ink);
        c.FillPolygon(block, Color.white);
        // The two new corners are about halfway along the block's long edges, since (-0.75 - 0.1)
        // / 2 is about -0.42, so pink covers the lower left half.
        c.FillPolygon([block[0], o + new Vector2(-r * 0.42f, r * 0.25f), o + new Vector2(r * 0.42f, -r * 0.45f), block[3]], Palette.Pink);
    }

    // A round arrow turning back to the left.
    private static void UndoIcon(PictureCanvas c, Vector2 o, float r)
    {
        List<Vector2> arc = PictureKit.Arc(o + new Vector2(0f, -r * 0.1f), new Vector2(r * 0.55f, r * 0.55f), -60, 170, 14);
        c.DrawPolyline(arc, r * 0.34f, Palette.Ink);
        c.DrawPolyline(arc, r * 0.2f, Color.white);
        // The arrowhead hangs on the arc's last point and follows it, but its offsets are fixed
        // with the tip straight down. They suit an end near 170 degrees; another end angle needs
        // new offsets.
        Vector2 end = arc[^1];
        Vector2[] head = [end + new Vector2(-r * 0.32f, r * 0.05f), end + new Vector2(r * 0.32f, r * 0.12f), end + new Vector2(0f, -r * 0.38f)];
        c.StrokePolygon(head, r * 0.12f, Palette.Ink);
        c.FillPolygon(head, Color.white);
    }

    // A framed picture with a hill and a sun: "keep my picture".
    private static void PhotoIcon(PictureCanvas c, Vector2 o, float r)
    {
        var frame = new Rect(o.x - r * 0.75f, o.y - r * 0.6f, r * 1.5f, r * 1.2f);
        // The same frame grown by a tenth of r on each side, which shows as the ink border.
        c.FillRoundedRect(new Rect(frame.x - r * 0.1f, frame.y - r * 0.1f, frame.width + r * 0.2f, frame.height + r * 0.2f), r * 0.2f, Palette.Ink);
        c.FillRoundedRect(frame, r * 0.12f, Color.white);
        c.FillPolygon([new Vector2(frame.x + r * 0.08f, frame.y + r * 0.08f), o + new Vector2(-r * 0.2f, r * 0.2f), new Vector2(frame.xMax - r * 0.08f, frame.y + r * 0.08f)], Palette.Mint);
        c.FillCircle(o + new Vector2(r * 0.38f, r * 0.25f), r * 0.18f, Palette.Sun);
    }

    private static Sprite FinishButton()
    {
        var c = new PictureCanvas(160, 160, "完成") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, Palette.Mint);
        Vector2[] tick = [o + new Vector2(-r * 0.45f, 0f), o + new Vector2(-r * 0.1f, -r * 0.38f), o + new Vector2(r * 0.5f, r * 0.35f)];
        // One path drawn twice, wide in ink and then narrower in white, gives the tick its
        // outline.
        c.DrawPolyline(tick, r * 0.36f, Palette.Ink);
        c.DrawPolyline(tick, r * 0.22f, Color.white);
        return c.ToSprite();
    }

    // Covers a locked menu cell: a soft veil with the way to unlock it in a badge.
    private static Sprite Veil(Action<PictureCanvas, Vector2, float> icon, Color colour)
    {
        var c = new PictureCanvas(260, 260, "锁") { feather = 1.5f };
        // Less than half opaque, so the page's thumbnail stays visible through the lock.
        c.FillRoundedRect(new Rect(8, 12, 244, 236), 28, new Color(0.25f, 0.2f, 0.35f, 0.45f));
        // Set above the middle at 130 to leave room beneath for the price label that the menu cell
        // puts on the gold veil.
        Vector2 centre = new(130, 150);
        c.FillCircle(centre - new Vector2(0, 4), 52, new Color(0.1f, 0.1f, 0.25f, 0.25f));
        c.FillCircle(centre, 50, UiLook.Darker(colour, 0.35f));
        c.FillCircle(centre, 46, Color.white);
        c.FillCircle(centre, 42, colour);
        icon(c, centre, 30f);
        return c.ToSprite();
    }

    private static Sprite PaperSheet()
    {
        var c = new PictureCanvas(760, 760, "画纸") { feather = 1.5f };
        c.FillRoundedRect(new Rect(6, 0, 750, 748), 36, new Color(0.2f, 0.15f, 0.3f, 0.18f));
        c.FillRoundedRect(new Rect(0, 10, 752, 748), 36, UiLook.Darker(Palette.Wood, 0.2f));
        // The inner sheet of 720 by 716 pixels is slightly larger than a 700 pixel page, leaving
        // 10 pixels at each side and 8 above and below.
        c.FillRoundedRect(new Rect(16, 26, 720, 716), 24, new Color(1f, 0.99f, 0.96f));
        return c.ToSprite();
    }

    private static Sprite MenuBackground()
    {
        var c = new PictureCanvas(320, 180, "菜单底") { feather = 1.5f };
        c.FillRect(new Rect(0, 0, 320, 180), Paint.Vertical(new Color(1f, 0.88f, 0.75f), new Color(0.75f, 0.88f, 1f)));
        // Each entry is a twinkle's x, y and size, kept towards the edges of the picture.
        foreach ((float x, float y, float s) in new[] { (30f, 150f, 8f), (290f, 30f, 10f), (260f, 160f, 6f), (50f, 30f, 6f), (160f, 170f, 5f) })
            PictureKit.Twinkle(c, new Vector2(x, y), s * 2f, new Color(1f, 1f, 1f, 0.8f));
        return c.ToSprite();
    }

    /// <summary>The brush stamp: a solid round middle and a soft rim, so strokes have gentle edges.</summary>
    public static Texture2D Stamp()
    {
        // Each call builds a new texture, so a caller should keep the result instead of asking
        // again for every stroke.
        var t = new Texture2D(StampSize, StampSize) { name = "画笔" };
        float centre = StampSize / 2f, solid = StampSize * 0.36f, edge = StampSize * 0.5f;
        for (int y = 0; y < StampSize; y++)
            for (int x = 0; x < StampSize; x++)
            {
                // Distances are measured from pixel centres, hence the 0.5, which keeps the stamp
                // symmetrical on its even width.
                float d = MathF.Sqrt((x + 0.5f - centre) * (x + 0.5f - centre) + (y + 0.5f - centre) * (y + 0.5f - centre));
                // Opaque up to 20.16 pixels from the centre, then falling evenly to nothing at 28:
                // a distance of 24.08 gives 0.5. The clamp keeps the corners, which lie beyond 28,
                // at zero.
                float a = d <= solid ? 1f : Mathf.Clamp01((edge - d) / (edge - solid));
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        // Pixels set one by one reach the graphics card only after Apply.
        t.Apply();
        return t;
    }

    // The game's badge in the menu and on the panels.
    private static void DrawBadge(PictureCanvas c, Vector2 o, float r)
    {
        PictureKit.Blob(c, o, new Vector2(r * 0.85f, r * 0.65f), Palette.Cream);
        (float x, float y, Color col)[] dots = [(-0.45f, 0.2f, Palette.Pink), (-0.05f, 0.38f, Palette.Sky), (0.38f, 0.22f, Palette.Mint), (0.45f, -0.2f, Palette.Lilac)];
        foreach ((float x, float y, Color col) in dots) PictureKit.Blob(c, o + new Vector2(x * r, y * r), new Vector2(r * 0.14f, r * 0.14f), col, 3f);
        // Painted in the button's own yellow, this circle looks like the thumb hole of a palette.
        c.FillCircle(o + new Vector2(-r * 0.3f, -r * 0.3f), r * 0.14f, Palette.Sun);
    }
}
