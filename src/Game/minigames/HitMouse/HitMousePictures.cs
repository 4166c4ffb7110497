/*
 * Draws the game's icons in code and registers each drawing function under a sprite path, which
 * the screen and the hammer template then use. Apart from the hammer, which has a canvas of its
 * own, the drawing methods get a canvas, a centre o and a radius r and place their parts as
 * fractions of r. Later strokes cover earlier ones, so the order of the calls is part of each
 * picture.
 */
namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>Whack-a-mole's screen pictures: the toy hammer, the mole and bomb icons, the clock and the badge.</summary>
internal static class HitMousePictures
{
    public const string Hammer = "打地鼠/图/锤子";
    public const string Mole = "打地鼠/图/地鼠";
    public const string Bomb = "打地鼠/图/炸弹";
    public const string Clock = "打地鼠/图/时钟";

    public static void Register()
    {
        Resources.RegisterSprite(Hammer, DrawHammer);
        Resources.RegisterSprite(Mole, () => MiniGamePictures.Picture(128, (c, o, r) =>
            PictureKit.Face(c, o, r * 0.9f, new Color(0.78f, 0.58f, 0.42f), FaceMood.Laugh)));
        Resources.RegisterSprite(Bomb, () => MiniGamePictures.Picture(128, DrawBomb));
        Resources.RegisterSprite(Clock, () => MiniGamePictures.Picture(96, DrawClock));
        Resources.RegisterSprite(MiniGamePictures.Badge(MiniGame.HitMouse), () => UiLook.ButtonSprite(Palette.Mint, DrawBadge, 200));
    }

    // A squeaky toy hammer, head top right, handle to the bottom left (where the pivot sits).
    private static Sprite DrawHammer()
    {
        var c = new PictureCanvas(160, 160, "hammer") { feather = 1.5f };
        // The same line twice: 22 wide in ink, then 14 in wood, which leaves an outline of 4 on
        // either side.
        PictureKit.Line(c, 22f, Palette.Ink, new(30, 30), new(104, 104));
        PictureKit.Line(c, 14f, Palette.Wood, new(30, 30), new(104, 104));
        // The edge from (76, 132) to (132, 76) has its middle at (104, 104), exactly where the
        // handle ends.
        Vector2[] head = [new(76, 132), new(132, 76), new(156, 100), new(100, 156)];
        c.StrokePolygon(head, 10f, Palette.Ink);
        c.FillPolygon(head, Paint.Vertical(new Color(0.95f, 0.35f, 0.45f), new Color(1f, 0.6f, 0.68f)));
        Vector2[] band = [new(88, 120), new(120, 88), new(128, 96), new(96, 128)];
        c.FillPolygon(band, Palette.Sun);
        return c.ToSprite();
    }

    private static void DrawBomb(PictureCanvas c, Vector2 o, float r)
    {
        PictureKit.Blob(c, o - new Vector2(0, r * 0.1f), new Vector2(r * 0.75f, r * 0.75f), new Color(0.3f, 0.3f, 0.42f));
        // The line widths here are fixed and don't grow with r, unlike the positions.
        PictureKit.Line(c, 6f, Palette.Wood, o + new Vector2(r * 0.3f, r * 0.55f), o + new Vector2(r * 0.55f, r * 0.85f));
        PictureKit.Star(c, o + new Vector2(r * 0.6f, r * 0.9f), r * 0.22f, Palette.Sun);
        c.FillEllipse(o + new Vector2(-r * 0.3f, r * 0.15f), new Vector2(r * 0.12f, r * 0.18f), new Color(1f, 1f, 1f, 0.6f));
    }

    private static void DrawClock(PictureCanvas c, Vector2 o, float r)
    {
        PictureKit.Blob(c, o, new Vector2(r, r), Color.white);
        c.DrawRing(o, r * 0.86f, 6f, Palette.Sky);
        // The longer hand points up and the shorter one to the right, which reads as three
        // o'clock.
        PictureKit.Line(c, 6f, Palette.Ink, o, o + new Vector2(0, r * 0.6f));
        PictureKit.Line(c, 6f, Palette.Ink, o, o + new Vector2(r * 0.45f, 0));
    }

    // The game's badge in the menu and on the panels.
    private static void DrawBadge(PictureCanvas c, Vector2 o, float r)
    {
        c.FillEllipse(o + new Vector2(0, -r * 0.55f), new Vector2(r * 0.8f, r * 0.25f), new Color(0.45f, 0.3f, 0.2f));
        PictureKit.Face(c, o + new Vector2(0, -r * 0.05f), r * 0.5f, new Color(0.78f, 0.58f, 0.42f), FaceMood.Laugh);
        // Drawn last so that it covers the chin: the face ends at -0.55 r and this ellipse begins
        // at -0.44 r, which makes the mole look out of its hole.
        c.FillEllipse(o + new Vector2(0, -r * 0.62f), new Vector2(r * 0.85f, r * 0.18f), new Color(0.35f, 0.22f, 0.15f));
    }
}
