/*
 * Paints icons in layers onto a PictureCanvas: later calls cover earlier ones, so a dark, slightly
 * larger shape goes down first and the coloured shape on top leaves its edge showing. Positions
 * are fractions of r measured from o, with y pointing up, while the outline width Line does not
 * scale. Methods that take just a canvas, a centre and a radius fit the icon callback of
 * UiLook.ButtonSprite directly; Speaker and Note also need a flag, so they must be wrapped in a
 * lambda. Those two call Off for their switched-off state, and Grow enlarges rectangles for
 * outlines.
 */
namespace Elfling.Game.Art;

/// <summary>
/// The screen icons, each drawn inside a circle of radius <c>r</c> around <c>o</c> with a dark
/// outline, so they read on any button colour.
/// </summary>
public static class UiIcons
{
    /// <summary>
    /// Outline width in canvas pixels. A 160-pixel ButtonSprite passes r of about 45, where 4 is
    /// some 9% of the radius; a smaller icon gets a relatively heavier outline.
    /// </summary>
    private const float Line = 4f;
    private static readonly Color Ink = Palette.Ink;
    /// <summary>
    /// Partly transparent, so some of the colour below shows through; a highlight therefore has to
    /// be drawn after the fill it lies on.
    /// </summary>
    private static readonly Color Shine = new(1f, 1f, 1f, 0.75f);

    /// <summary>
    /// Stacks discs from large to small, so the order matters. At r = 45 they end at 45, 41 and
    /// 35.1, which leaves a 4-pixel outline and a gold edge of about 6 pixels around the bright
    /// face.
    /// </summary>
    public static void Coin(PictureCanvas c, Vector2 o, float r)
    {
        c.FillCircle(o, r, Ink);
        c.FillCircle(o, r - Line, new Color(0.93f, 0.6f, 0.1f));
        c.FillCircle(o, r * 0.78f, Paint.Radial(new Color(1f, 0.93f, 0.5f), new Color(1f, 0.76f, 0.18f), new Vector2(0.4f, 0.62f)));
        c.FillPolygon(PictureCanvas.StarPoints(o, r * 0.48f), new Color(0.93f, 0.6f, 0.1f));
        // The pale star is smaller and sits 0.04r higher, so more of the darker star shows below
        // it than above, like a raised stamp.
        c.FillPolygon(PictureCanvas.StarPoints(o + new Vector2(0f, r * 0.04f), r * 0.4f), new Color(1f, 0.97f, 0.7f));
        c.FillEllipse(o + new Vector2(-r * 0.42f, r * 0.42f), new Vector2(r * 0.16f, r * 0.1f), Shine);
    }

    /// <summary>A pink bowl heaped with round biscuits.</summary>
    public static void Food(PictureCanvas c, Vector2 o, float r)
    {
        var brown = new Color(0.78f, 0.5f, 0.26f);
        var light = new Color(0.93f, 0.68f, 0.4f);
        // Centre of the bowl's opening; the biscuits, the bowl and the heart are all placed from
        // here, so moving it moves the whole picture.
        Vector2 rim = o + new Vector2(0f, -r * 0.05f);
        (float x, float y, float s)[] heap = [(-0.5f, 0.12f, 0.26f), (0f, 0.16f, 0.3f), (0.5f, 0.12f, 0.26f), (-0.25f, 0.42f, 0.26f), (0.25f, 0.42f, 0.26f), (0f, 0.66f, 0.24f)];
        // The dark discs for the whole heap go down before any biscuit. Outlining them one at a
        // time in the next loop would draw dark rings over neighbours already painted, since the
        // biscuits overlap.
        foreach ((float x, float y, float s) in heap) c.FillCircle(rim + new Vector2(x * r, y * r), s * r + Line, Ink);
        foreach ((float x, float y, float s) in heap)
        {
            Vector2 p = rim + new Vector2(x * r, y * r);
            c.FillCircle(p, s * r, Paint.Radial(light, brown, new Vector2(0.4f, 0.65f)));
            c.FillCircle(p + new Vector2(-s * r * 0.2f, s * r * 0.1f), s * r * 0.18f, new Color(0.55f, 0.32f, 0.15f));
        }
        // The arc from 180 to 360 degrees is the lower half of an ellipse. The bowl is painted
        // after the heap, so it hides the parts of the biscuits that hang below the rim.
        List<Vector2> bowl = PictureKit.Arc(rim, new Vector2(r, r * 0.75f), 180f, 360f, 20);
        c.FillPolygon(PictureKit.Arc(rim, new Vector2(r + Line, r * 0.75f + Line), 180f, 360f, 20), Ink);
        c.FillPolygon(bowl, Paint.Vertical(new Color(0.95f, 0.35f, 0.5f), new Color(1f, 0.6f, 0.72f)));
        // The flat opening comes after the bowl and covers both its straight cut edge and the
        // biscuits' lower parts, so the heap seems to rise from behind it.
        c.FillEllipse(rim, new Vector2(r + Line, r * 0.16f + Line), Ink);
        c.FillEllipse(rim, new Vector2(r, r * 0.16f), new Color(1f, 0.78f, 0.85f));
        PictureKit.Heart(c, rim + new Vector2(0f, -r * 0.4f), r * 0.36f, Color.white, outlined: false);
    }

    /// <summary>A baby bottle: glass half full of milk, a pink collar and a teat.</summary>
    public static void Milk(PictureCanvas c, Vector2 o, float r)
    {
        var body = new Rect(o.x - r * 0.45f, o.y - r * 0.95f, r * 0.9f, r * 1.3f);
        // The collar spans 0.3r to 0.58r above o. The bottle's top is at 0.35r and the teat's
        // lower end at 0.42r, so the collar, painted after both, hides the two joints.
        var collar = new Rect(o.x - r * 0.55f, o.y + r * 0.3f, r * 1.1f, r * 0.28f);
        c.FillEllipse(o + new Vector2(0f, r * 0.72f), new Vector2(r * 0.28f + Line, r * 0.3f + Line), Ink);
        c.FillEllipse(o + new Vector2(0f, r * 0.72f), new Vector2(r * 0.28f, r * 0.3f), new Color(1f, 0.75f, 0.45f));
        c.FillRoundedRect(Grow(body, Line), r * 0.3f + Line, Ink);
        c.FillRoundedRect(body, r * 0.3f, new Color(0.82f, 0.92f, 1f));
        // The milk shares the bottle's corner, width and rounding, so it fits the bottom exactly;
        // its height sets the level at 62% of the glass.
        c.FillRoundedRect(new Rect(body.x, body.y, body.width, body.height * 0.62f), r * 0.3f, Color.white);
        for (int i = 1; i <= 3; i++)
        {
            // The marks fall at 0.28, 0.46 and 0.64 of the bottle's height, so the third lies just
            // above the milk level.
            float y = body.y + body.height * (0.18f * i + 0.1f);
            c.DrawLine(new Vector2(body.xMax - r * 0.28f, y), new Vector2(body.xMax - r * 0.1f, y), 3f, new Color(0.5f, 0.65f, 0.9f));
        }
        c.FillRoundedRect(Grow(collar, Line), r * 0.12f + Line, Ink);
        c.FillRoundedRect(collar, r * 0.12f, Paint.Vertical(new Color(0.95f, 0.4f, 0.55f), new Color(1f, 0.65f, 0.75f)));
        c.FillEllipse(new Vector2(body.x + r * 0.22f, body.yMax - r * 0.35f), new Vector2(r * 0.07f, r * 0.2f), Shine);
    }

    /// <summary>A speckled egg with a zigzag band.</summary>
    public static void Egg(PictureCanvas c, Vector2 o, float r)
    {
        Vector2 centre = o + new Vector2(0f, -r * 0.05f);
        var radii = new Vector2(r * 0.7f, r * 0.9f);
        c.FillEllipse(centre, radii + new Vector2(Line, Line), Ink);
        c.FillEllipse(centre, radii, Paint.Radial(new Color(1f, 0.99f, 0.93f), new Color(1f, 0.86f, 0.62f), new Vector2(0.4f, 0.62f)));
        var band = new List<Vector2>();
        // Nine points run from -0.97 to 0.97 of the egg's half width, even ones low and odd ones
        // high, so both ends finish low. At 0.97 the egg is still about 0.22r high on either side
        // of its middle, so the end points, 0.05r down, stay inside it.
        for (int i = 0; i <= 8; i++) band.Add(centre + new Vector2(-radii.x * 0.97f + i * radii.x * 1.94f / 8f, i % 2 == 0 ? -r * 0.05f : r * 0.14f));
        c.DrawPolyline(band, r * 0.16f, new Color(0.45f, 0.75f, 1f));
        c.FillCircle(centre + new Vector2(-r * 0.25f, r * 0.45f), r * 0.1f, new Color(1f, 0.6f, 0.72f));
        c.FillCircle(centre + new Vector2(r * 0.28f, r * 0.35f), r * 0.07f, new Color(0.55f, 0.85f, 0.55f));
        c.FillCircle(centre + new Vector2(r * 0.12f, -r * 0.5f), r * 0.09f, new Color(1f, 0.6f, 0.72f));
        c.FillCircle(centre + new Vector2(-r * 0.3f, -r * 0.4f), r * 0.06f, new Color(0.7f, 0.56f, 0.95f));
        c.FillEllipse(centre + new Vector2(-r * 0.32f, r * 0.22f), new Vector2(r * 0.08f, r * 0.16f), Shine);
    }

    /// <summary>A little game pad with a cross and two round buttons.</summary>
    public static void Games(PictureCanvas c, Vector2 o, float r)
    {
        var pad = new Rect(o.x - r * 0.92f, o.y - r * 0.5f, r * 1.84f, r * 1f);
        // The corner radius of 0.45r is nearly half the pad's height of r, which makes its ends
        // almost semicircular.
        c.FillRoundedRect(Grow(pad, Line), r * 0.45f + Line, Ink);
        c.FillRoundedRect(pad, r * 0.45f, Paint.Vertical(new Color(0.45f, 0.35f, 0.8f), new Color(0.62f, 0.52f, 0.95f)));
        Vector2 cross = o + new Vector2(-r * 0.45f, 0f);
        // Two bars with width and height swapped, 0.56r by 0.18r, share one centre and form the
        // plus-shaped control.
        c.FillRoundedRect(new Rect(cross.x - r * 0.28f, cross.y - r * 0.09f, r * 0.56f, r * 0.18f), r * 0.05f, Color.white);
        c.FillRoundedRect(new Rect(cross.x - r * 0.09f, cross.y - r * 0.28f, r * 0.18f, r * 0.56f), r * 0.05f, Color.white);
        c.FillCircle(o + new Vector2(r * 0.35f, -r * 0.1f), r * 0.14f, new Color(1f, 0.5f, 0.6f));
        c.FillCircle(o + new Vector2(r * 0.62f, r * 0.14f), r * 0.14f, new Color(1f, 0.85f, 0.3f));
        c.FillEllipse(o + new Vector2(0f, r * 0.32f), new Vector2(r * 0.4f, r * 0.06f), new Color(1f, 1f, 1f, 0.35f));
    }

    /// <summary>A calendar page with a big green tick.</summary>
    public static void SignIn(PictureCanvas c, Vector2 o, float r)
    {
        var page = new Rect(o.x - r * 0.78f, o.y - r * 0.78f, r * 1.56f, r * 1.46f);
        c.FillRoundedRect(Grow(page, Line), r * 0.2f + Line, Ink);
        c.FillRoundedRect(page, r * 0.2f, Color.white);
        c.FillRoundedRect(new Rect(page.x, page.yMax - r * 0.42f, page.width, r * 0.42f), r * 0.2f, new Color(1f, 0.45f, 0.45f));
        // The red band is rounded to match the page's top corners, which rounds its lower corners
        // too. This square strip of the same red fills them in, so the band meets the white along
        // a straight edge.
        c.FillRect(new Rect(page.x, page.yMax - r * 0.42f, page.width, r * 0.1f), new Color(1f, 0.45f, 0.45f));
        foreach (float x in new[] { -0.38f, 0.38f })
        {
            // The binding rings run from 0.22r below the page's top edge to 0.14r above it, so
            // they seem to clip over it. They come after the red band, which would otherwise cover
            // their lower parts.
            c.FillRoundedRect(new Rect(o.x + x * r - r * 0.08f - Line, page.yMax - r * 0.22f - Line, r * 0.16f + 2 * Line, r * 0.36f + 2 * Line), r * 0.08f + Line, Ink);
            c.FillRoundedRect(new Rect(o.x + x * r - r * 0.08f, page.yMax - r * 0.22f, r * 0.16f, r * 0.36f), r * 0.08f, new Color(0.85f, 0.85f, 0.9f));
        }
        Vector2[] tick = [o + new Vector2(-r * 0.42f, -r * 0.2f), o + new Vector2(-r * 0.1f, -r * 0.5f), o + new Vector2(r * 0.45f, r * 0.1f)];
        // The same path is drawn wide and then narrow: 0.26r against 0.18r leaves a dark edge of
        // 0.04r on either side.
        c.DrawPolyline(tick, r * 0.26f, Ink);
        c.DrawPolyline(tick, r * 0.18f, new Color(0.3f, 0.78f, 0.4f));
    }

    /// <summary>A little T-shirt with a star on it.</summary>
    public static void DressUp(PictureCanvas c, Vector2 o, float r)
    {
        // The points run anticlockwise from the left shoulder, down round the hem and up to the
        // right shoulder. The last one, at 0.52r between shoulders at 0.72r, dips to form the
        // neckline.
        Vector2[] shirt =
        [
            o + new Vector2(-r * 0.3f, r * 0.72f), o + new Vector2(-r * 0.9f, r * 0.42f), o + new Vector2(-r * 0.68f, r * 0.02f),
            o + new Vector2(-r * 0.5f, r * 0.12f), o + new Vector2(-r * 0.5f, -r * 0.78f), o + new Vector2(r * 0.5f, -r * 0.78f),
            o + new Vector2(r * 0.5f, r * 0.12f), o + new Vector2(r * 0.68f, r * 0.02f), o + new Vector2(r * 0.9f, r * 0.42f),
            o + new Vector2(r * 0.3f, r * 0.72f), o + new Vector2(0f, r * 0.52f),
        ];
        // A stroke straddles the polygon's edge and the fill painted next covers its inner half,
        // so a width of 10 shows as a 5-pixel outline.
        c.StrokePolygon(shirt, Line * 2f + 2f, Ink);
        c.FillPolygon(shirt, Paint.Vertical(new Color(0.95f, 0.4f, 0.6f), new Color(1f, 0.68f, 0.8f)));
        c.FillPolygon(PictureCanvas.StarPoints(o + new Vector2(0f, -r * 0.18f), r * 0.34f), new Color(1f, 0.9f, 0.4f));
    }

    /// <summary>A fat arrow pointing left.</summary>
    public static void Back(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] arrow =
        [
            o + new Vector2(-r * 0.8f, 0f), o + new Vector2(-r * 0.1f, r * 0.7f), o + new Vector2(-r * 0.1f, r * 0.3f),
            o + new Vector2(r * 0.75f, r * 0.3f), o + new Vector2(r * 0.75f, -r * 0.3f), o + new Vector2(-r * 0.1f, -r * 0.3f),
            o + new Vector2(-r * 0.1f, -r * 0.7f),
        ];
        // The dark stroke is 12 wide and the white one 4, reaching 6 and 2 pixels beyond the edge.
        // The white arrow thus grows by 2 and a dark outline of 4, the same as Line, remains.
        c.StrokePolygon(arrow, Line * 2f + 4f, Ink);
        c.StrokePolygon(arrow, 4f, Color.white);
        c.FillPolygon(arrow, Color.white);
    }

    /// <summary>A little house with a red roof and a door: the way home.</summary>
    public static void Home(PictureCanvas c, Vector2 o, float r)
    {
        var walls = new Rect(o.x - r * 0.52f, o.y - r * 0.72f, r * 1.04f, r * 0.86f);
        c.FillRoundedRect(Grow(walls, Line), r * 0.1f + Line, Ink);
        c.FillRoundedRect(walls, r * 0.1f, Color.white);
        Vector2[] roof = [o + new Vector2(-r * 0.8f, r * 0.1f), o + new Vector2(0f, r * 0.8f), o + new Vector2(r * 0.8f, r * 0.1f)];
        // The roof's base at 0.1r lies just below the top of the walls at 0.14r, so painting the
        // roof after the walls leaves no gap between them.
        c.StrokePolygon(roof, Line * 2f + 4f, Ink);
        c.FillPolygon(roof, new Color(1f, 0.45f, 0.42f));
        // Starting at walls.y stands the door on the bottom edge of the house, even if the walls
        // are moved.
        var door = new Rect(o.x - r * 0.16f, walls.y, r * 0.32f, r * 0.5f);
        c.FillRoundedRect(door, r * 0.1f, new Color(0.7f, 0.48f, 0.3f));
        c.FillCircle(new Vector2(door.xMax - r * 0.08f, door.y + r * 0.24f), r * 0.04f, Ink);
    }

    public static void Plus(PictureCanvas c, Vector2 o, float r)
    {
        // Both bars are drawn dark before either is drawn white. Finishing one bar at a time would
        // leave the second bar's dark edge cutting across the first. The widths leave an outline
        // of 0.08r.
        foreach ((Color colour, float t) in new[] { (Ink, r * 0.46f), (Color.white, r * 0.3f) })
        {
            c.DrawLine(o + new Vector2(-r * 0.6f, 0f), o + new Vector2(r * 0.6f, 0f), t, colour);
            c.DrawLine(o + new Vector2(0f, -r * 0.6f), o + new Vector2(0f, r * 0.6f), t, colour);
        }
    }

    /// <summary>The close button's cross.</summary>
    public static void Cross(PictureCanvas c, Vector2 o, float r)
    {
        // Here t is a share of r, multiplied in at the draw call. As in Plus, the dark pass must
        // be complete before the white one starts; the outline is 0.07r.
        foreach ((Color colour, float t) in new[] { (Ink, 0.34f), (Color.white, 0.2f) })
        {
            c.DrawLine(o + new Vector2(-r * 0.45f, r * 0.45f), o + new Vector2(r * 0.45f, -r * 0.45f), r * t, colour);
            c.DrawLine(o + new Vector2(-r * 0.45f, -r * 0.45f), o + new Vector2(r * 0.45f, r * 0.45f), r * t, colour);
        }
    }

    /// <summary>A padlock: a grey shackle over a golden body with a keyhole.</summary>
    public static void Padlock(PictureCanvas c, Vector2 o, float r)
    {
        Vector2 top = o + new Vector2(0f, r * 0.22f);
        // A full ring is enough for the shackle: the body, painted later, reaches up to 0.25r,
        // past the ring's centre at 0.22r, and covers the lower half.
        c.DrawRing(top, r * 0.42f, r * 0.3f, Ink);
        c.DrawRing(top, r * 0.42f, r * 0.16f, new Color(0.82f, 0.84f, 0.9f));
        var body = new Rect(o.x - r * 0.72f, o.y - r * 0.85f, r * 1.44f, r * 1.1f);
        c.FillRoundedRect(Grow(body, Line), r * 0.22f + Line, Ink);
        c.FillRoundedRect(body, r * 0.22f, Paint.Vertical(new Color(0.95f, 0.62f, 0.12f), new Color(1f, 0.86f, 0.35f)));
        c.FillCircle(o + new Vector2(0f, -r * 0.22f), r * 0.16f, Ink);
        // The slot's top at -0.24r lies inside the circle above, which reaches down to -0.38r, so
        // the two join into one keyhole.
        c.FillRect(new Rect(o.x - r * 0.06f, o.y - r * 0.6f, r * 0.12f, r * 0.36f), Ink);
        c.FillEllipse(new Vector2(body.x + r * 0.28f, body.yMax - r * 0.25f), new Vector2(r * 0.14f, r * 0.08f), Shine);
    }

    /// <summary>A rounded "play" triangle.</summary>
    public static void Play(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] tri = [o + new Vector2(-r * 0.45f, r * 0.65f), o + new Vector2(r * 0.7f, 0f), o + new Vector2(-r * 0.45f, -r * 0.65f)];
        // These strokes scale with r, unlike those based on Line. The white one enlarges the
        // triangle by 0.1r and the dark one by 0.17r, leaving an outline of 0.07r.
        c.StrokePolygon(tri, r * 0.34f, Ink);
        c.StrokePolygon(tri, r * 0.2f, Color.white);
        c.FillPolygon(tri, Color.white);
    }

    /// <summary>A loudspeaker; with <paramref name="on"/> false its sound waves give way to a cross.</summary>
    public static void Speaker(PictureCanvas c, Vector2 o, float r, bool on)
    {
        // The loudspeaker sits 0.3r left of the middle to leave room on the right for the waves or
        // the cross.
        Vector2 s = o + new Vector2(-r * 0.3f, 0f);
        Vector2[] cone =
        [
            s + new Vector2(-r * 0.45f, r * 0.25f), s + new Vector2(-r * 0.15f, r * 0.25f), s + new Vector2(r * 0.25f, r * 0.6f),
            s + new Vector2(r * 0.25f, -r * 0.6f), s + new Vector2(-r * 0.15f, -r * 0.25f), s + new Vector2(-r * 0.45f, -r * 0.25f),
        ];
        c.StrokePolygon(cone, Line * 2f + 2f, Ink);
        c.FillPolygon(cone, Color.white);
        // The cone's front ends 0.05r left of o. The waves reach about 0.65r to its right, and the
        // cross spans 0.18r to 0.82r, so neither runs into the cone.
        if (on)
        {
            foreach (float w in new[] { 0.45f, 0.75f })
            {
                // Both waves share a centre and differ only in radius; the arc from -45 to 45
                // degrees opens to the right, away from the cone.
                List<Vector2> wave = PictureKit.Arc(s + new Vector2(r * 0.2f, 0f), new Vector2(r * w, r * w), -45f, 45f, 10);
                c.DrawPolyline(wave, r * 0.2f, Ink);
                c.DrawPolyline(wave, r * 0.11f, Color.white);
            }
        }
        else Off(c, o + new Vector2(r * 0.5f, 0f), r * 0.32f);
    }

    /// <summary>Two beamed notes; with <paramref name="on"/> false a cross sits beside them.</summary>
    public static void Note(PictureCanvas c, Vector2 o, float r, bool on)
    {
        // With the sound off the notes move left to make room for the cross; otherwise they stay
        // centred.
        Vector2 n = on ? o : o + new Vector2(-r * 0.18f, 0f);
        // The right head sits 0.15r higher than the left, and since both stems have the same
        // length the beam slants by the same amount.
        Vector2 a = n + new Vector2(-r * 0.38f, -r * 0.45f), b = n + new Vector2(r * 0.38f, -r * 0.3f);
        var head = new Vector2(r * 0.22f, r * 0.17f);
        // One full dark pass, then one full white pass, so the heads, stems and beam merge into a
        // single outlined shape. The line widths take grow twice because a line widens on both
        // sides, while the ellipse radii take it once.
        foreach ((Color colour, float grow) in new[] { (Ink, Line), (Color.white, 0f) })
        {
            c.DrawLine(a + new Vector2(r * 0.18f, 0f), a + new Vector2(r * 0.18f, r * 0.95f), r * 0.1f + grow * 2f, colour);
            c.DrawLine(b + new Vector2(r * 0.18f, 0f), b + new Vector2(r * 0.18f, r * 0.95f), r * 0.1f + grow * 2f, colour);
            c.DrawLine(a + new Vector2(r * 0.18f, r * 0.9f), b + new Vector2(r * 0.18f, r * 0.9f), r * 0.2f + grow * 2f, colour);
            c.FillEllipse(a, head + new Vector2(grow, grow), colour);
            c.FillEllipse(b, head + new Vector2(grow, grow), colour);
        }
        if (!on) Off(c, o + new Vector2(r * 0.55f, -r * 0.35f), r * 0.3f);
    }

    /// <summary>A page with a few lines of writing.</summary>
    public static void Page(PictureCanvas c, Vector2 o, float r)
    {
        var page = new Rect(o.x - r * 0.6f, o.y - r * 0.8f, r * 1.2f, r * 1.6f);
        c.FillRoundedRect(Grow(page, Line), r * 0.15f + Line, Ink);
        c.FillRoundedRect(page, r * 0.15f, Color.white);
        for (int i = 0; i < 4; i++)
        {
            // The lines lie 0.4r, 0.72r, 1.04r and 1.36r below the top of a page 1.6r high. A
            // fifth would land at 1.68r, off the page.
            float y = page.yMax - r * (0.4f + 0.32f * i);
            // The last line stops 0.6r short of the right edge instead of 0.25r, making it 0.35r
            // long against 0.7r, like the end of a paragraph.
            c.DrawLine(new Vector2(page.x + r * 0.25f, y), new Vector2(page.xMax - r * (i == 3 ? 0.6f : 0.25f), y), r * 0.1f, new Color(0.6f, 0.7f, 0.9f));
        }
    }

    /// <summary>A shield with a heart: keeping the player's things safe.</summary>
    public static void Shield(PictureCanvas c, Vector2 o, float r)
    {
        // The points go clockwise from the top middle, and the left side mirrors the right, so a
        // change to one side needs the same change with x negated on the other.
        Vector2[] shield =
        [
            o + new Vector2(0f, r * 0.85f), o + new Vector2(r * 0.72f, r * 0.55f), o + new Vector2(r * 0.62f, -r * 0.2f),
            o + new Vector2(0f, -r * 0.85f), o + new Vector2(-r * 0.62f, -r * 0.2f), o + new Vector2(-r * 0.72f, r * 0.55f),
        ];
        c.StrokePolygon(shield, Line * 2f + 2f, Ink);
        c.FillPolygon(shield, Paint.Vertical(new Color(0.35f, 0.7f, 0.95f), new Color(0.6f, 0.85f, 1f)));
        PictureKit.Heart(c, o + new Vector2(0f, r * 0.02f), r * 0.7f, new Color(1f, 0.55f, 0.68f), outlined: false);
    }

    /// <summary>An alarm clock's face: two bells on top, a rim and twelve ticks; the time left is laid over it.</summary>
    public static void ClockFace(PictureCanvas c, Vector2 o, float r)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // The bells are painted first and their centres lie almost exactly on the face's rim,
            // so the face hides their inner parts. They rise 1.08r plus Line above o, so the
            // canvas needs room beyond r at the top.
            Vector2 bell = o + new Vector2(side * r * 0.62f, r * 0.78f);
            c.FillCircle(bell, r * 0.3f + Line, Ink);
            c.FillCircle(bell, r * 0.3f, new Color(1f, 0.45f, 0.5f));
        }
        c.FillCircle(o, r, Ink);
        c.FillCircle(o, r - Line, new Color(1f, 0.45f, 0.5f));
        c.FillCircle(o, r * 0.86f, Color.white);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            // Sine for x and cosine for y start the ticks at twelve o'clock and go clockwise in
            // steps of 30 degrees: i = 3 gives (1, 0), three o'clock.
            var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
            // Every third tick starts further in and is 0.16r long instead of 0.08r, marking 12,
            // 3, 6 and 9.
            float inner = i % 3 == 0 ? 0.64f : 0.72f;
            c.DrawLine(o + d * (r * inner), o + d * (r * 0.8f), r * 0.06f, Ink);
        }
    }

    /// <summary>A fat arrow pointing right: "then comes".</summary>
    public static void Arrow(PictureCanvas c, Vector2 o, float r)
    {
        Vector2[] arrow =
        [
            o + new Vector2(-r * 0.8f, r * 0.22f), o + new Vector2(r * 0.1f, r * 0.22f), o + new Vector2(r * 0.1f, r * 0.6f),
            o + new Vector2(r * 0.85f, 0f), o + new Vector2(r * 0.1f, -r * 0.6f), o + new Vector2(r * 0.1f, -r * 0.22f),
            o + new Vector2(-r * 0.8f, -r * 0.22f),
        ];
        // Half of this 8-pixel stroke shows outside the fill, which gives exactly Line. Unlike in
        // Back, the white shape is not widened.
        c.StrokePolygon(arrow, Line * 2f, Ink);
        c.FillPolygon(arrow, Color.white);
    }

    /// <summary>A red cross with a white edge: "switched off".</summary>
    public static void Off(PictureCanvas c, Vector2 o, float r)
    {
        // Three passes from wide to narrow leave a dark edge of 0.07r and a white one of 0.09r
        // around the red.
        foreach ((Color colour, float t) in new[] { (Ink, 0.62f), (Color.white, 0.48f), (new Color(0.95f, 0.3f, 0.35f), 0.3f) })
        {
            // The arms end at the corners of a square of half side r, about 1.41r from o, so the
            // cross reaches beyond a circle of radius r. Speaker and Note pass about a third of
            // their own radius.
            c.DrawLine(o + new Vector2(-r, r), o + new Vector2(r, -r), r * t, colour);
            c.DrawLine(o + new Vector2(-r, -r), o + new Vector2(r, r), r * t, colour);
        }
    }

    /// <summary>
    /// A negative inset pushes all four sides outwards: growing (10, 10, 20, 20) by 4 gives (6, 6,
    /// 28, 28). The corner radius is not part of the rectangle, so callers add the same amount to
    /// it to keep the outline even round the corners.
    /// </summary>
    private static Rect Grow(Rect r, float by) => UiLook.Shrink(r, -by);
}
