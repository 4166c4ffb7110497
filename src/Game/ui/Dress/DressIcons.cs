/*
 * Holds the drawings of the glasses, hats and bags as lists of functions, each taking a canvas and
 * the item's colour. A caller picks a list with Of, picks an entry by its position and runs it on
 * a canvas. The entries keep no state and paint straight onto what they are given, from back to
 * front, so the order of calls inside one decides what covers what. The private helpers give them
 * a shared look: dark rims, lenses with a highlight, and fills that grow lighter towards the top.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.UI.Dress;

/// <summary>
/// Pictures of the dress-up models, one drawing per design in the order the pet's lists use, in
/// the same colour as the model, so the picture a child taps is the thing the pet puts on.
/// Drawn on a 128-pixel square around its centre.
/// </summary>
internal static class DressIcons
{
    /// <summary>
    /// Rim thickness in pixels. Ring adds it outside its radius and Outlined leaves it outside its
    /// shape, so a design needs that much free room up to the canvas edge.
    /// </summary>
    private const float Line = 4f;
    /// <summary>
    /// The centre of the 128-pixel square; offsets from it are in pixels, with positive y upwards.
    /// </summary>
    private static readonly Vector2 O = new(64f, 64f);
    private static readonly Color Lens = new(0.8f, 0.93f, 1f);
    private static readonly Color Straw = new(1f, 0.9f, 0.65f);

    /// <summary>
    /// A design's position is its identity: inserting or moving an entry would shift the pictures
    /// against the models, so a new design belongs at the end of both lists.
    /// </summary>
    public static readonly Action<PictureCanvas, Color>[] Glasses =
    [
        (c, a) => Pair(c, p => Ring(c, p, 22f, a)),
        (c, a) => Pair(c, p =>
        {
            var r = new Rect(p.x - 22f, p.y - 17f, 44f, 34f);
            PictureKit.RoundBox(c, r, 6f, a);
            c.FillRoundedRect(UiLook.Shrink(r, 6f), 3f, Lens);
        }),
        (c, a) => Pair(c, p => PictureKit.Blob(c, p, new(23f, 17f), new Color(0.22f, 0.22f, 0.3f))),
        (c, a) => Pair(c, p => PictureKit.Heart(c, p, 44f, a)),
        (c, a) => Pair(c, p => PictureKit.Star(c, p, 24f, a)),
        (c, a) =>
        {
            // The handle starts about 28 pixels from the lens centre at (82, 72). The ring drawn
            // afterwards reaches 28 + 4 = 32, so it hides the joint.
            c.DrawLine(O + new Vector2(36f, -14f), O + new Vector2(44f, -50f), 6f, Ink);
            c.DrawLine(O + new Vector2(36f, -14f), O + new Vector2(44f, -50f), 3f, a);
            Ring(c, O + new Vector2(18f, 8f), 28f, a);
        },
        (c, a) =>
        {
            PictureKit.RoundBox(c, new Rect(8f, 52f, 112f, 20f), 8f, a);
            PictureKit.Blob(c, O, new(44f, 22f), Paint.Vertical(Lens, Color.white));
            c.FillEllipse(O + new Vector2(-18f, 8f), new(12f, 5f), new Color(1f, 1f, 1f, 0.8f));
        },
        (c, a) => Pair(c, p =>
        {
            // The largest frame a pair can hold: 26 plus the rim of 4 is 30, the distance of each
            // frame from the middle, so the two just touch at x = 64.
            Ring(c, p, 26f, a);
            c.DrawRing(p, 11f, 4f, Color.white);
            c.FillCircle(p, 4f, Color.white);
        }),
    ];

    /// <summary>
    /// Some hats have a fixed main colour and show the item's colour only on a detail: the jewels
    /// of the crown, the dot on the white hat, the ribbon of the straw one.
    /// </summary>
    public static readonly Action<PictureCanvas, Color>[] Hats =
    [
        (c, a) =>
        {
            Vector2[] cone = [O + new Vector2(-34f, -34f), O + new Vector2(34f, -34f), O + new Vector2(6f, 38f)];
            Outlined(c, cone, a);
            foreach (Vector2 d in new Vector2[] { new(-14f, -18f), new(10f, -20f), new(2f, 6f) }) c.FillCircle(O + d, 5f, Color.white);
            PictureKit.Blob(c, O + new Vector2(6f, 44f), new(11f, 11f), Color.white);
        },
        (c, a) =>
        {
            PictureKit.RoundBox(c, new Rect(12f, 24f, 104f, 14f), 7f, a);
            PictureKit.RoundBox(c, new Rect(34f, 34f, 60f, 66f), 6f, a);
            c.FillRect(new Rect(34f, 40f, 60f, 12f), Color.white);
        },
        (c, a) =>
        {
            Outlined(c, PictureKit.Arc(O + new Vector2(0f, -14f), new(46f, 52f), 0f, 180f, 20), a);
            // The cuff spans y = 34 to 52 and so covers the flat cut of the half ellipse, which
            // lies at y = 50.
            PictureKit.RoundBox(c, new Rect(16f, 34f, 96f, 18f), 9f, Color.Lerp(a, Color.white, 0.5f));
            PictureKit.Blob(c, O + new Vector2(0f, 42f), new(12f, 12f), Color.white);
        },
        (c, a) =>
        {
            Vector2[] crown =
            [
                O + new Vector2(-40f, -26f), O + new Vector2(40f, -26f), O + new Vector2(44f, 26f), O + new Vector2(22f, 4f),
                O + new Vector2(0f, 34f), O + new Vector2(-22f, 4f), O + new Vector2(-44f, 26f),
            ];
            Outlined(c, crown, Gold);
            c.FillCircle(O + new Vector2(0f, -8f), 9f, a);
            // Each ball sits 2 pixels above its spike: the middle spike ends at 34 and gets 36,
            // the outer ones end at 26 and get 28.
            foreach (float x in new[] { -44f, 0f, 44f }) c.FillCircle(O + new Vector2(x, x == 0f ? 36f : 28f), 6f, a);
        },
        (c, a) =>
        {
            Outlined(c, PictureKit.Arc(O + new Vector2(6f, -10f), new(40f, 40f), 0f, 180f, 20), a);
            PictureKit.RoundBox(c, new Rect(6f, 46f, 52f, 12f), 6f, a);
            c.FillCircle(O + new Vector2(6f, 30f), 5f, Color.white);
        },
        (c, a) =>
        {
            c.DrawPolyline(PictureKit.Arc(O + new Vector2(0f, 10f), new(44f, 22f), 200f, 340f, 16), 8f, Mint);
            foreach (int i in new[] { -2, -1, 0, 1, 2 })
            {
                // The flowers use the same ellipse as the band, at 210, 240, 270, 300 and 330
                // degrees, so they sit on its line. The middle one, at 270, lands on (64, 52), the
                // lowest point. Changing the ellipse means changing it in both places.
                float t = (270f + i * 30f) * Mathf.Deg2Rad;
                Flower(c, O + new Vector2(0f, 10f) + new Vector2(MathF.Cos(t) * 44f, MathF.Sin(t) * 22f), 12f, i == 0 ? Color.white : a);
            }
        },
        (c, a) =>
        {
            foreach (int side in new[] { -1, 1 })
                Outlined(c, [O + new Vector2(side * 6f, 0f), O + new Vector2(side * 46f, 28f), O + new Vector2(side * 46f, -28f)], a);
            // The knot comes last to hide the inner tips of both loops, which end 6 pixels from
            // the centre, within its half width of 12.
            PictureKit.Blob(c, O, new(12f, 14f), a);
        },
        (c, a) =>
        {
            PictureKit.Blob(c, O + new Vector2(0f, -30f), new(54f, 12f), a);
            Outlined(c, [O + new Vector2(-28f, -28f), O + new Vector2(28f, -28f), O + new Vector2(20f, 46f)], a);
            c.FillRect(new Rect(38f, 40f, 54f, 8f), Sun);
        },
        (c, a) =>
        {
            PictureKit.RoundBox(c, new Rect(30f, 14f, 68f, 30f), 6f, Color.white);
            PictureKit.Blob(c, O + new Vector2(-20f, 20f), new(22f, 22f), Color.white);
            PictureKit.Blob(c, O + new Vector2(20f, 20f), new(22f, 22f), Color.white);
            PictureKit.Blob(c, O + new Vector2(0f, 32f), new(24f, 24f), Color.white);
            c.FillCircle(O + new Vector2(0f, -36f), 6f, a);
        },
        (c, a) =>
        {
            PictureKit.Blob(c, O + new Vector2(0f, -20f), new(58f, 16f), Straw);
            Outlined(c, PictureKit.Arc(O + new Vector2(0f, -18f), new(32f, 40f), 0f, 180f, 20), Straw);
            c.FillRect(new Rect(32f, 48f, 64f, 10f), a);
        },
    ];

    /// <summary>
    /// As with the hats, an entry may keep its own main colour; the third bag is green and shows
    /// the item's colour only in its middle spot.
    /// </summary>
    public static readonly Action<PictureCanvas, Color>[] Bags =
    [
        (c, a) =>
        {
            PictureKit.RoundBox(c, new Rect(30f, 14f, 68f, 84f), 22f, a);
            PictureKit.RoundBox(c, new Rect(40f, 20f, 48f, 32f), 8f, Color.Lerp(a, Color.white, 0.4f));
            c.DrawPolyline(PictureKit.Arc(O + new Vector2(0f, 34f), new(18f, 14f), 0f, 180f, 10), 6f, Ink);
        },
        (c, a) =>
        {
            c.DrawPolyline(PictureKit.Arc(O + new Vector2(0f, 0f), new(42f, 54f), 20f, 160f, 16), 6f, Ink);
            PictureKit.Blob(c, O + new Vector2(0f, -12f), new(38f, 36f), a);
            c.FillCircle(O + new Vector2(0f, -6f), 7f, Gold);
        },
        (c, a) =>
        {
            PictureKit.Blob(c, O, new(50f, 42f), new Color(0.5f, 0.78f, 0.45f));
            foreach (Vector2 d in new Vector2[] { new(-26f, 12f), new(26f, 12f), new(-20f, -20f), new(20f, -20f) })
                c.FillCircle(O + d, 9f, new Color(0.4f, 0.66f, 0.36f));
            PictureKit.Blob(c, O, new(16f, 16f), a, 3f);
        },
        (c, a) =>
        {
            PictureKit.Blob(c, O + new Vector2(0f, -16f), new(30f, 32f), a);
            // Ears before head, so that the head overlaps their lower parts and they seem to grow
            // from behind it.
            foreach (int side in new[] { -1, 1 }) PictureKit.Blob(c, O + new Vector2(side * 18f, 42f), new(10f, 10f), a);
            PictureKit.Blob(c, O + new Vector2(0f, 26f), new(24f, 22f), a);
            PictureKit.Face(c, O + new Vector2(0f, 26f), 18f, a, FaceMood.Smile);
        },
        (c, a) =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                // With side at -1 and 1 the centres fall on x = 42 and 86. The flame's wide end is
                // at y = 30, just under the tank's lower edge at 32, and its tip points down to y
                // = 8.
                Outlined(c, [O + new Vector2(side * 22f - 10f, -34f), O + new Vector2(side * 22f + 10f, -34f), O + new Vector2(side * 22f, -56f)], Peach);
                PictureKit.RoundBox(c, new Rect(O.x + side * 22f - 14f, O.y - 32f, 28f, 74f), 14f, a);
            }
        },
        (c, a) =>
        {
            PictureKit.RoundBox(c, new Rect(26f, 24f, 76f, 66f), 10f, a);
            c.DrawPolyline(PictureKit.Arc(O + new Vector2(0f, 26f), new(20f, 18f), 0f, 180f, 10), 6f, Ink);
            PictureKit.Star(c, O + new Vector2(0f, -8f), 20f, Sun);
        },
        (c, a) =>
        {
            // The string runs up to y = 56, while the balloon drawn over it reaches down to 46, so
            // no gap can show between them.
            c.DrawPolyline([O + new Vector2(0f, -56f), O + new Vector2(-6f, -30f), O + new Vector2(0f, -8f)], 4f, Ink);
            PictureKit.Blob(c, O + new Vector2(0f, 20f), new(32f, 38f), a);
            c.FillEllipse(O + new Vector2(-12f, 34f), new(7f, 12f), new Color(1f, 1f, 1f, 0.7f));
        },
        (c, a) =>
        {
            PictureKit.Blob(c, O, new(46f, 46f), a);
            c.DrawPolyline(Spiral(O, 38f), 6f, Color.Lerp(a, Color.white, 0.55f));
        },
    ];

    /// <summary>The drawings of a category, in the order of the pet's model list.</summary>
    public static Action<PictureCanvas, Color>[] Of(DressKind kind) => kind switch
    {
        DressKind.Glasses => Glasses,
        DressKind.Bag => Bags,
        _ => Hats,
    };

    // Glasses: the same frame left and right of the centre, and the bridge between them.
    private static void Pair(PictureCanvas c, Action<Vector2> frame)
    {
        // The bridge is drawn from x = 56 to 72 before the frames, which cover its ends. A frame
        // of radius 22 with its rim reaches x = 60 on the left and 68 on the right, leaving 8
        // pixels of bridge in view.
        c.DrawLine(O + new Vector2(-8f, 4f), O + new Vector2(8f, 4f), 8f, Ink);
        frame(O + new Vector2(-30f, 0f));
        frame(O + new Vector2(30f, 0f));
    }

    /// <summary>
    /// Builds the frame from shrinking discs, each covering the middle of the one before. For r =
    /// 22 the radii are 26 for the outer rim, 22 for the colour, 16 for the inner rim and 14 for
    /// the glass. The radius must stay above 8, or no glass is left.
    /// </summary>
    private static void Ring(PictureCanvas c, Vector2 p, float r, Color a)
    {
        c.FillCircle(p, r + Line, Ink);
        c.FillCircle(p, r, a);
        c.FillCircle(p, r - 6f, Ink);
        c.FillCircle(p, r - 6f - Line / 2f, Lens);
        c.FillEllipse(p + new Vector2(-r * 0.3f, r * 0.3f), new(r * 0.2f, r * 0.12f), Color.white);
    }

    /// <summary>
    /// The outline is stroked first at twice the rim's width, centred on the edge; the fill then
    /// covers its inner half and leaves 4 pixels outside. In the other order the line would eat
    /// into the shape. Corners may run either way round, as the bow's two mirrored loops do.
    /// </summary>
    private static void Outlined(PictureCanvas c, IReadOnlyList<Vector2> shape, Color fill)
    {
        c.StrokePolygon(shape, Line * 2f, Ink);
        c.FillPolygon(shape, Paint.Vertical(fill, Color.Lerp(fill, Color.white, 0.35f)));
    }

    /// <summary>
    /// Five petals stand 72 degrees apart, 0.6 r from the middle and 0.5 r in radius, so the flower
    /// reaches 1.1 r: 13.2 pixels for r = 12. The disc comes last to close the small gap the petals
    /// leave in the middle.
    /// </summary>
    private static void Flower(PictureCanvas c, Vector2 p, float r, Color petal)
    {
        for (int i = 0; i < 5; i++)
        {
            float t = i * 72f * Mathf.Deg2Rad;
            PictureKit.Blob(c, p + new Vector2(MathF.Cos(t), MathF.Sin(t)) * r * 0.6f, new(r * 0.5f, r * 0.5f), petal, 2f);
        }
        c.FillCircle(p, r * 0.4f, Sun);
    }

    /// <summary>
    /// Gives 41 points from the centre outwards, with radius and angle growing together. Two full
    /// turns take 40 steps of 18 degrees: for r = 38, step 20 ends the first turn at radius 19 and
    /// step 40 the second at 38.
    /// </summary>
    private static List<Vector2> Spiral(Vector2 centre, float r)
    {
        var points = new List<Vector2>();
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f;
            float a = t * 4f * MathF.PI;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * t);
        }
        return points;
    }
}
