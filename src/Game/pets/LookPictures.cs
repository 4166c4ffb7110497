/*
 * Paints small pictures in code, one for an id. Draw makes a canvas, picks the drawing by id and
 * turns the result into a sprite; simple faces, hearts and stars come straight from PictureKit,
 * the rest from the private methods below. Those share no state beyond the canvas and the colours,
 * and use fixed pixel positions on a 128 by 128 canvas with y growing upwards. Paint order matters
 * throughout: later shapes cover earlier ones, and many outlines are a wide ink stroke under a
 * narrower coloured one.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// The expression pictures shown in bubbles ("表情图片/" + id): faces, hearts, notes, food,
/// sleep and the play items the pets remember. Every id the game shows has a picture.
/// </summary>
internal static class LookPictures
{
    /// <summary>
    /// The drawings hold positions made for this size, so changing it alone would leave them off
    /// centre or cut off. At 17.5 pixels per unit a picture is about 7.3 units wide.
    /// </summary>
    private const int Size = 128;
    // Bubble pictures are sized for the bubble template, where one unit is about 0.07 world units.
    private const float PixelsPerUnit = 17.5f;

    private static readonly Color Sunny = new(1f, 0.86f, 0.42f);
    private static readonly Color Rose = new(1f, 0.45f, 0.58f);
    private static readonly Color Sky = new(0.5f, 0.74f, 1f);
    private static readonly Color Grass = new(0.5f, 0.82f, 0.45f);
    private static readonly Color Wood = new(0.8f, 0.6f, 0.42f);
    private static readonly Color Plum = new(0.72f, 0.52f, 0.9f);

    /// <summary>Every id with a picture: 0 and the tens from 10 to 330.</summary>
    public static IEnumerable<int> Ids => Enumerable.Range(0, 34).Select(i => i * 10);

    /// <summary>
    /// Nothing is kept between calls, so each call paints a new canvas. A new id needs a case here,
    /// and Ids must cover it too.
    /// </summary>
    public static Sprite Draw(int id)
    {
        var c = new PictureCanvas(Size, Size, "表情图片/" + id);
        var mid = new Vector2(64, 64);
        switch (id)
        {
            case 10: PictureKit.Heart(c, new(48, 70), 52, Rose); PictureKit.Heart(c, new(88, 50), 36, new Color(1f, 0.65f, 0.75f)); break;
            case 20: Note(c, new(52, 42), Plum); Note(c, new(88, 58), Sky); break;
            case 30: PictureKit.Face(c, mid, 48, Sunny, FaceMood.Yummy); break;
            case 40: Question(c, Sky); break;
            case 50: PictureKit.Face(c, mid, 48, new Color(1f, 0.8f, 0.6f), FaceMood.Laugh); break;
            case 60: Sleep(c); break;
            case 70: Drumstick(c); break;
            case 80: Sun(c); break;
            case 90: PictureKit.Star(c, mid, 46, Sunny); PictureKit.Twinkle(c, new(104, 104), 14, Color.white); break;
            case 100: PictureKit.Heart(c, new(64, 60), 84, Rose); break;
            case 110: PictureKit.Face(c, mid, 48, Sky, FaceMood.Sad); break;
            case 120: Cross(c); break;
            case 130: Exclaim(c, new Color(1f, 0.6f, 0.35f)); break;
            case 140: Flower(c, mid, Rose); break;
            case 150: Ball(c); break;
            case 160: Trampoline(c); break;
            case 170: Ruler(c); break;
            case 180: Cannon(c); break;
            case 190: Sofa(c, Plum); break;
            case 200: Bathtub(c); break;
            case 210: Wardrobe(c); break;
            case 220: Bubbles(c); break;
            case 230: Swing(c); break;
            case 240: Plane(c); break;
            case 250: Seesaw(c); break;
            case 260: LitterBox(c); break;
            case 270: Gift(c); break;
            case 280: Slide(c); break;
            case 290: Scale(c); break;
            case 300: Bottle(c); break;
            case 310: PictureKit.Face(c, mid, 48, new Color(1f, 0.82f, 0.86f), FaceMood.Smile); break;
            case 320: GrowUp(c); break;
            case 330: Hello(c); break;
            // Id 0 has no case of its own and gets this face, as does a number not listed above.
            default: PictureKit.Face(c, mid, 48, new Color(0.8f, 0.92f, 1f), FaceMood.Surprised); break;
        }
        return c.ToSprite(PixelsPerUnit);
    }

    private static void Note(PictureCanvas c, Vector2 head, Color colour)
    {
        PictureKit.Blob(c, head, new(13, 10), colour);
        // The stem rises from the head's right side, and the flag starts at the stem's top, so
        // moving head moves the whole note.
        PictureKit.Line(c, 6, Palette.Ink, head + new Vector2(11, 2), head + new Vector2(11, 52));
        PictureKit.Line(c, 8, Palette.Ink, head + new Vector2(11, 52), head + new Vector2(26, 40));
    }

    private static void Question(PictureCanvas c, Color colour)
    {
        // The arc runs from the upper left over the top to the lower right; the two added points
        // bring it back to the middle and down, above the dot.
        var hook = PictureKit.Arc(new(64, 80), new(24, 22), 160, -60, 14);
        hook.Add(new(64, 52));
        hook.Add(new(64, 42));
        c.DrawPolyline(hook, 22, Palette.Ink);
        // Same points, 14 wide over 22, which leaves a 4-pixel ink rim on both sides.
        c.DrawPolyline(hook, 14, colour);
        PictureKit.Blob(c, new(64, 20), new(8, 8), colour);
    }

    private static void Exclaim(PictureCanvas c, Color colour)
    {
        // The bar stops at y 44 and the dot's radius reaches y 32, which keeps a gap between them.
        PictureKit.RoundBox(c, new Rect(54, 44, 20, 66), 10, colour);
        PictureKit.Blob(c, new(64, 22), new(10, 10), colour);
    }

    private static void Sleep(PictureCanvas c)
    {
        foreach ((Vector2 at, float s) in new[] { (new Vector2(30, 26), 30f), (new Vector2(62, 56), 24f), (new Vector2(90, 84), 18f) })
        {
            // Corner order is top left, top right, bottom left, bottom right, so one unbroken line
            // makes the z. For the first, that is (30, 56), (60, 56), (30, 26), (60, 26).
            Vector2[] z = [at + new Vector2(0, s), at + new Vector2(s, s), at, at + new Vector2(s, 0)];
            PictureKit.Line(c, 12, Palette.Ink, z);
            PictureKit.Line(c, 6, Sky, z);
        }
    }

    private static void Drumstick(PictureCanvas c)
    {
        PictureKit.Line(c, 20, Palette.Ink, new(40, 40), new(22, 22));
        PictureKit.Line(c, 12, Color.white, new(40, 40), new(22, 22));
        // The two knobs sit either side of the bone's end at (22, 22) and are painted after the
        // shaft to lie over it.
        PictureKit.Blob(c, new(18, 24), new(9, 9), Color.white);
        PictureKit.Blob(c, new(26, 16), new(9, 9), Color.white);
        PictureKit.Blob(c, new(72, 72), new(36, 30), Paint.Radial(new Color(0.95f, 0.65f, 0.35f), new Color(0.78f, 0.45f, 0.25f)));
    }

    private static void Sun(PictureCanvas c)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Rays stand 45 degrees apart, from 42 to 56 pixels out; the one for i = 2 runs from
            // (64, 106) to (64, 120), still inside the canvas.
            PictureKit.Line(c, 10, new Color(1f, 0.7f, 0.3f), new Vector2(64, 64) + d * 42, new Vector2(64, 64) + d * 56);
        }
        PictureKit.Face(c, new(64, 64), 36, Sunny, FaceMood.Smile);
    }

    private static void Cross(PictureCanvas c)
    {
        // The face sits left of and below the middle to leave the upper right corner free for the
        // two slanted strokes.
        PictureKit.Face(c, new(58, 58), 44, new Color(1f, 0.62f, 0.55f), FaceMood.Cross);
        foreach (float x in new[] { 92f, 108f })
            PictureKit.Line(c, 6, new Color(0.85f, 0.3f, 0.3f), new(x, 96), new(x + 6, 110));
    }

    private static void Flower(PictureCanvas c, Vector2 mid, Color petal)
    {
        // Drawn first so the blossom hides its top. The foot is fixed at x 64, so a mid with
        // another x would slant the stalk.
        PictureKit.Line(c, 8, Grass, mid, new(64, 6));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            // Petals ring a point 14 above mid: with mid at (64, 64) the first lies at (90, 78),
            // the others 60 degrees apart.
            PictureKit.Blob(c, mid + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 26 + new Vector2(0, 14), new(16, 16), petal, 3);
        }
        PictureKit.Blob(c, mid + new Vector2(0, 14), new(15, 15), Sunny, 3);
    }

    private static void Ball(PictureCanvas c)
    {
        PictureKit.Blob(c, new(64, 64), new(46, 46), Color.white);
        c.FillEllipse(new(64, 64), new(46, 14), Rose);
        // Both bands reach the ball's full radius of 46; this one comes second and so owns the
        // crossing.
        c.FillEllipse(new(64, 64), new(14, 46), Sky);
    }

    private static void Trampoline(PictureCanvas c)
    {
        foreach (float x in new[] { 26f, 102f }) PictureKit.Line(c, 8, Palette.Ink, new(x, 20), new(x, 52));
        // The mat is painted after the legs and covers their tops at y 52.
        PictureKit.Blob(c, new(64, 56), new(48, 14), Sky);
        PictureKit.Face(c, new(64, 96), 22, Sunny, FaceMood.Laugh);
    }

    private static void Ruler(PictureCanvas c)
    {
        PictureKit.RoundBox(c, new Rect(44, 8, 40, 112), 6, Sunny);
        // Marks stand at y 20, 32, 44 and on to 104. The remainder by 24 alternates between 20 and
        // 8, so long marks ending at x 66 take turns with short ones ending at 58.
        for (int y = 20; y < 116; y += 12) PictureKit.Line(c, 4, Palette.Ink, new(44, y), new(y % 24 == 20 ? 66 : 58, y));
    }

    private static void Cannon(PictureCanvas c)
    {
        PictureKit.Line(c, 34, Palette.Ink, new(40, 44), new(96, 90));
        PictureKit.Line(c, 26, new Color(0.45f, 0.5f, 0.62f), new(40, 44), new(96, 90));
        // The wheel comes after the barrel to cover its lower end.
        PictureKit.Blob(c, new(44, 34), new(20, 20), Wood);
        PictureKit.Star(c, new(108, 108), 14, Sunny);
    }

    private static void Sofa(PictureCanvas c, Color colour)
    {
        PictureKit.RoundBox(c, new Rect(20, 50, 88, 46), 14, colour);
        // The seat reaches up to y 58 and hides the lowest 8 pixels of the back, which starts at y
        // 50.
        PictureKit.RoundBox(c, new Rect(10, 28, 108, 30), 12, Color.Lerp(colour, Color.white, 0.3f));
        foreach (float x in new[] { 22f, 98f }) PictureKit.Line(c, 8, Palette.Ink, new(x, 28), new(x, 14));
    }

    private static void Bathtub(PictureCanvas c)
    {
        foreach ((float x, float y) in new[] { (40f, 92f), (62f, 104f), (86f, 94f) }) PictureKit.Blob(c, new(x, y), new(12, 12), new Color(0.85f, 0.95f, 1f), 3);
        c.FillPolygon(PictureKit.Arc(new(64, 72), new(54, 50), 180, 360), Palette.Ink);
        // Angles 180 to 360 give the lower half of an ellipse, closed by a straight top. The white
        // one is 6 pixels smaller in both radii, leaving an ink rim round the bowl.
        c.FillPolygon(PictureKit.Arc(new(64, 72), new(48, 44), 180, 360), Color.white);
        // The edge spans y 68 to 78 and covers the bowl's flat top at y 72, where the two halves
        // leave no rim.
        PictureKit.RoundBox(c, new Rect(8, 68, 112, 10), 5, Sky);
    }

    private static void Wardrobe(PictureCanvas c)
    {
        PictureKit.RoundBox(c, new Rect(24, 10, 80, 108), 10, Wood);
        PictureKit.Line(c, 4, Palette.Ink, new(64, 14), new(64, 114));
        // Handles sit 8 pixels either side of the door line at x 64.
        foreach (float x in new[] { 56f, 72f }) PictureKit.Blob(c, new(x, 64), new(4, 4), Sunny, 2);
    }

    private static void Bubbles(PictureCanvas c)
    {
        foreach ((float x, float y, float r) in new[] { (44f, 48f, 30f), (88f, 82f, 22f), (94f, 34f, 14f), (40f, 102f, 12f) })
        {
            c.DrawRing(new(x, y), r, 5, Sky);
            // The glint scales with its bubble: for radius 30 at (44, 48) it lies up and left at
            // (33.5, 58.5) with radius 6.6.
            c.FillCircle(new(x - r * 0.35f, y + r * 0.35f), r * 0.22f, Color.white);
        }
    }

    private static void Swing(PictureCanvas c)
    {
        PictureKit.Line(c, 10, Wood, new(10, 120), new(118, 120));
        foreach (float x in new[] { 38f, 90f }) PictureKit.Line(c, 4, Palette.Ink, new(x, 120), new(x, 40));
        // The seat's top is at y 42, so it covers the rope ends at y 40.
        PictureKit.RoundBox(c, new Rect(28, 30, 72, 12), 6, Rose);
    }

    private static void Plane(PictureCanvas c)
    {
        PictureKit.Blob(c, new(64, 64), new(50, 16), Rose);
        // Both wings share the root from x 52 to 76 on the body's middle line, and are painted
        // over it.
        c.FillPolygon([new Vector2(52, 64), new Vector2(76, 64), new Vector2(62, 108)], Sky);
        c.FillPolygon([new Vector2(52, 64), new Vector2(76, 64), new Vector2(62, 22)], Sky);
        PictureKit.Blob(c, new(92, 68), new(8, 6), Color.white, 2);
    }

    private static void Seesaw(PictureCanvas c)
    {
        c.FillPolygon([new Vector2(44, 14), new Vector2(84, 14), new Vector2(64, 50)], Wood);
        // The board passes x 64 at y 52, just above the support's tip at y 50, so it seems to rest
        // there.
        PictureKit.Line(c, 14, Palette.Ink, new(10, 34), new(118, 70));
        PictureKit.Line(c, 8, Grass, new(10, 34), new(118, 70));
    }

    private static void LitterBox(PictureCanvas c)
    {
        PictureKit.RoundBox(c, new Rect(14, 18, 100, 50), 12, Sky);
        // Centres lie 2 pixels above the box's top at y 68, so the grains show as humps over its
        // edge.
        foreach (float x in new[] { 34f, 54f, 74f, 94f }) c.FillCircle(new(x, 70), 8, new Color(0.95f, 0.88f, 0.7f));
    }

    private static void Gift(PictureCanvas c)
    {
        PictureKit.RoundBox(c, new Rect(20, 12, 88, 72), 8, Rose);
        PictureKit.Line(c, 12, Sunny, new(64, 12), new(64, 84));
        // The loops overlap at x 64, over the ribbon, and their lower edge at y 84 meets the top
        // of the box.
        PictureKit.Blob(c, new(50, 96), new(16, 12), Sunny, 3);
        PictureKit.Blob(c, new(78, 96), new(16, 12), Sunny, 3);
    }

    private static void Slide(PictureCanvas c)
    {
        PictureKit.Line(c, 8, Palette.Ink, new(92, 14), new(92, 108));
        // The chute starts just under the post's top at y 108; the 18 and 12 wide strokes leave a
        // 3-pixel rim.
        PictureKit.Line(c, 18, Palette.Ink, new(92, 104), new(14, 20));
        PictureKit.Line(c, 12, Sunny, new(92, 104), new(14, 20));
    }

    private static void Scale(PictureCanvas c)
    {
        PictureKit.RoundBox(c, new Rect(16, 12, 96, 30), 10, Color.white);
        // The dial's lower edge at y 46 stays just clear of the base, which ends at y 42.
        PictureKit.Blob(c, new(64, 84), new(38, 38), Color.white);
        PictureKit.Line(c, 6, Rose, new(64, 84), new(84, 104));
    }

    private static void Bottle(PictureCanvas c)
    {
        PictureKit.Blob(c, new(64, 110), new(10, 12), new Color(1f, 0.8f, 0.52f));
        // Painted after the teat, the collar covers its lowest 2 pixels; the body then begins
        // right below, at y 90.
        PictureKit.RoundBox(c, new Rect(46, 90, 36, 10), 4, Sky);
        PictureKit.RoundBox(c, new Rect(40, 10, 48, 80), 16, Paint.Vertical(Color.white, new Color(0.9f, 0.95f, 1f)));
        PictureKit.Heart(c, new(64, 48), 26, Rose, outlined: false);
    }

    private static void GrowUp(PictureCanvas c)
    {
        c.FillPolygon([new Vector2(64, 118), new Vector2(108, 70), new Vector2(84, 70), new Vector2(84, 16), new Vector2(44, 16), new Vector2(44, 70), new Vector2(20, 70)], Palette.Ink);
        // The same seven corners as the ink arrow, drawn in to leave a rim of 6 pixels along the
        // shaft. The two lists are separate, so a change to one needs the matching change in the
        // other.
        c.FillPolygon([new Vector2(64, 110), new Vector2(98, 74), new Vector2(78, 74), new Vector2(78, 22), new Vector2(50, 22), new Vector2(50, 74), new Vector2(30, 74)], Grass);
        PictureKit.Twinkle(c, new(104, 30), 16, Sunny);
        PictureKit.Twinkle(c, new(22, 102), 12, Sunny);
    }

    private static void Hello(PictureCanvas c)
    {
        PictureKit.Star(c, new(64, 64), 34, Sunny);
        // The three twinkles differ in size and colour and keep to the corners, clear of the star
        // in the middle.
        PictureKit.Twinkle(c, new(22, 104), 16, Sky);
        PictureKit.Twinkle(c, new(106, 100), 12, Rose);
        PictureKit.Twinkle(c, new(100, 22), 14, Grass);
    }
}
