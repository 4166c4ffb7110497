/*
 * Draws the space jump's artwork in code and files it under resource paths. Register hands over a
 * drawing function per path, and users load by the constants here, as SpaceJumpScene does for the
 * sky and the balloon. The sprite methods share one course: open a PictureCanvas, paint from back
 * to front in pixels with y going up, then turn it into a sprite. PlatformBody gives the whole
 * steps and the revive step one shape, and Half repeats its measures by hand, so the two must
 * change together.
 */
namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>Space jump's pictures: the steps and their cracked halves, the revive step, the balloon, the starry tiles, the hint arrow and the badge.</summary>
internal static class SpaceJumpPictures
{
    public const string Solid = "太空跳跃/图/台阶";
    public const string Fragile = "太空跳跃/图/易碎台阶";
    public const string Cracked = "太空跳跃/图/裂开台阶";
    public const string HalfLeft = "太空跳跃/图/碎块左";
    public const string HalfRight = "太空跳跃/图/碎块右";
    public const string Revive = "太空跳跃/图/复活台阶";
    public const string Balloon = "太空跳跃/图/气球";
    public const string Sky = "太空跳跃/图/星空";
    public const string Arrow = "太空跳跃/图/箭头";

    private static readonly Color Jelly = new(0.45f, 0.88f, 0.7f);
    private static readonly Color Orange = new(1f, 0.66f, 0.35f);

    /// <summary>
    /// Has to run before SpaceJumpScene.Build, which loads the sky and the balloon by these paths.
    /// What is handed over are functions, so the drawing is left to whoever calls them.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterSprite(Solid, () => Step(Jelly, cracks: false));
        Resources.RegisterSprite(Fragile, () => Step(Orange, cracks: true));
        // Half uses this same red for the broken pieces; change both, or the step switches colour
        // as it falls apart.
        Resources.RegisterSprite(Cracked, () => Step(new Color(0.95f, 0.55f, 0.45f), cracks: true));
        Resources.RegisterSprite(HalfLeft, () => Half(left: true));
        Resources.RegisterSprite(HalfRight, () => Half(left: false));
        Resources.RegisterSprite(Revive, DrawRevive);
        Resources.RegisterSprite(Balloon, DrawBalloon);
        Resources.RegisterSprite(Sky, DrawSky);
        Resources.RegisterSprite(Arrow, DrawArrow);
        Resources.RegisterSprite(MiniGamePictures.Badge(MiniGame.SpaceJump), () => UiLook.ButtonSprite(new Color(0.36f, 0.4f, 0.85f), DrawBadge, 200));
    }

    // A soft jelly platform, 3 units wide, with a glossy top; fragile ones carry cracks.
    private static Sprite Step(Color colour, bool cracks)
    {
        var c = new PictureCanvas(300, 90, "step") { feather = 1.5f };
        PlatformBody(c, new Rect(6, 10, 288, 70), colour);
        if (cracks)
        {
            // The middle crack runs nearly the full height of the body, from y 78 down to 14 where
            // the body spans 80 to 10. The two side cracks stop part way, at 34 and 30.
            PictureKit.Line(c, 5f, UiLook.Darker(colour, 0.5f), new(150, 78), new(138, 58), new(158, 40), new(144, 14));
            PictureKit.Line(c, 4f, UiLook.Darker(colour, 0.5f), new(70, 70), new(82, 50), new(72, 34));
            PictureKit.Line(c, 4f, UiLook.Darker(colour, 0.5f), new(228, 72), new(216, 52), new(230, 30));
        }
        return c.ToSprite();
    }

    private static void PlatformBody(PictureCanvas c, Rect r, Color colour)
    {
        // A corner radius of half the height makes the ends full half circles: 70 high gives 35.
        PictureKit.RoundBox(c, r, r.height / 2f, Paint.Vertical(UiLook.Darker(colour, 0.2f), Color.Lerp(colour, Color.white, 0.3f)));
        // The shine scales with the body but keeps 24 pixels clear of both ends. For the rect (6,
        // 10, 288, 70) it lies at x 30, y 48.5 and is 240 by 19.6.
        UiLook.Gloss(c, new Rect(r.x + 24, r.y + r.height * 0.55f, r.width - 48, r.height * 0.28f));
    }

    // One half of a cracked step, its broken edge jagged: a rounded end and a zigzag, 1.5 units wide.
    private static Sprite Half(bool left)
    {
        var c = new PictureCanvas(150, 90, left ? "half left" : "half right") { feather = 1.5f };
        var colour = new Color(0.95f, 0.55f, 0.45f);
        // The arc runs from the top (41, 80) round the left side to the bottom (41, 10), which
        // matches the rounded end of a whole step. The zigzag then climbs from y 10 to 80, so the
        // points go once round the shape; appended in another order the outline would cross
        // itself.
        List<Vector2> outline = PictureKit.Arc(new Vector2(41, 45), new Vector2(35, 35), 90f, 270f, 14);
        outline.AddRange([new(140, 10), new(128, 28), new(144, 46), new(130, 64), new(142, 80)]);
        // The right half is the left one mirrored within the 150 pixel width: the rounded end at x
        // 6 moves to 144 and the tooth at 144 moves to 6.
        if (!left) outline = [.. outline.Select(p => new Vector2(150 - p.x, p.y))];
        // The ink goes down first, so the fill covers the part of the line that lies inside the
        // outline and leaves the rim.
        c.StrokePolygon(outline, 8f, Palette.Ink);
        c.FillPolygon(outline, Paint.Vertical(UiLook.Darker(colour, 0.2f), Color.Lerp(colour, Color.white, 0.3f)));
        return c.ToSprite();
    }

    private static Sprite DrawRevive()
    {
        var c = new PictureCanvas(300, 90, "revive step") { feather = 1.5f };
        PlatformBody(c, new Rect(6, 10, 288, 70), Palette.Pink);
        // The hearts stand 70 pixels apart around the middle of the 300 pixel canvas.
        foreach (float x in new[] { 80f, 150f, 220f }) PictureKit.Heart(c, new Vector2(x, 46), 30f, Color.white, outlined: false);
        return c.ToSprite();
    }

    private static Sprite DrawBalloon()
    {
        var c = new PictureCanvas(120, 200, "balloon") { feather = 1.5f };
        // The string goes first and ends at y 80, where the base of the knot covers it. The
        // balloon's lowest point is 140 - 54 = 86, so the knot, reaching up to 90, overlaps it and
        // leaves no gap.
        PictureKit.Line(c, 3f, Palette.Ink, new(60, 80), new(54, 40), new(64, 0));
        PictureKit.Blob(c, new Vector2(60, 140), new Vector2(44, 54), Paint.Radial(new Color(1f, 0.7f, 0.78f), new Color(1f, 0.35f, 0.5f), new Vector2(0.35f, 0.7f)));
        c.FillPolygon([new(52, 80), new(68, 80), new(60, 90)], new Color(1f, 0.35f, 0.5f));
        c.FillEllipse(new Vector2(44, 160), new Vector2(8, 14), new Color(1f, 1f, 1f, 0.7f));
        return c.ToSprite();
    }

    // One tile of the sky: stars, a ringed planet and a little moon on a clear ground; tiles stack seamlessly.
    private static Sprite DrawSky()
    {
        var c = new PictureCanvas(500, 400, "space tile") { feather = 1.5f };
        // A fixed seed gives the same stars on each drawing, so stacked tiles and later runs look
        // alike.
        var rnd = new System.Random(7);
        for (int i = 0; i < 70; i++)
        {
            // Next leaves out its upper bound, so x runs from 5 to 494. Plain stars have a radius
            // below 3.5 and therefore stay whole inside this margin.
            var p = new Vector2(rnd.Next(5, 495), rnd.Next(5, 395));
            float r = 1f + (float)rnd.NextDouble() * 2.5f;
            // Of the 70 stars, those with i at 0, 9, 18 and so on up to 63 twinkle, which makes
            // eight.
            if (i % 9 == 0) PictureKit.Twinkle(c, p, r * 3f, new Color(1f, 1f, 0.85f, 0.9f));
            else c.FillCircle(p, r, new Color(1f, 1f, 1f, 0.75f));
        }
        var planet = new Vector2(390, 280);
        // The ring is painted in two passes around the planet: this wide ellipse first, so the
        // disc hides its middle, then a narrower one 6 pixels lower over the disc as the near
        // side.
        c.FillEllipse(planet, new Vector2(78, 18), new Color(1f, 0.85f, 0.5f, 0.9f));
        c.FillCircle(planet, 46, Paint.Radial(new Color(1f, 0.75f, 0.85f), new Color(0.9f, 0.45f, 0.65f), new Vector2(0.35f, 0.7f)));
        c.FillEllipse(planet + new Vector2(0, -6), new Vector2(70, 10), new Color(1f, 0.9f, 0.6f, 0.9f));
        var moon = new Vector2(90, 110);
        c.FillCircle(moon, 26, Paint.Radial(new Color(0.85f, 0.95f, 1f), new Color(0.55f, 0.75f, 0.95f), new Vector2(0.35f, 0.7f)));
        c.FillCircle(moon + new Vector2(8, -6), 6, new Color(0.5f, 0.68f, 0.9f));
        // At 20 pixels per unit the tile is 25 by 20 units, the width and tile height
        // SpaceJumpScene stacks it with. A new canvas size or scale needs those numbers changed
        // too.
        return c.ToSprite(pixelsPerUnit: 20f);
    }

    private static Sprite DrawArrow()
    {
        var c = new PictureCanvas(96, 96, "arrow") { feather = 1.5f };
        // The tip is at the left and the shape is symmetric about y 48, the canvas middle, so
        // SpaceJumpUIModel can get the right-hand arrow by turning it 180 degrees.
        Vector2[] arrow = [new(14, 48), new(50, 84), new(50, 62), new(84, 62), new(84, 34), new(50, 34), new(50, 12)];
        c.StrokePolygon(arrow, 10f, Palette.Ink);
        c.FillPolygon(arrow, Color.white);
        return c.ToSprite();
    }

    // The game's badge in the menu and on the panels.
    private static void DrawBadge(PictureCanvas c, Vector2 o, float r)
    {
        // The pairs are the steps' centres as fractions of r around o. With r at 100 the first
        // step spans x -75 to -15 and y -65 to -45.
        foreach ((float x, float y) in new[] { (-0.45f, -0.55f), (0.2f, -0.05f), (-0.25f, 0.5f) })
            PictureKit.RoundBox(c, new Rect(o.x + (x - 0.3f) * r, o.y + (y - 0.1f) * r, r * 0.6f, r * 0.2f), r * 0.1f, Palette.Mint, 3f);
        PictureKit.Star(c, o + new Vector2(r * 0.5f, r * 0.55f), r * 0.2f, Palette.Sun);
        c.FillCircle(o + new Vector2(-r * 0.7f, r * 0.2f), r * 0.06f, Color.white);
        c.FillCircle(o + new Vector2(r * 0.65f, -r * 0.45f), r * 0.05f, Color.white);
    }
}
