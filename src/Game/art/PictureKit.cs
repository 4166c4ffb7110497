/*
 * Paints small cartoon shapes and round faces onto the PictureCanvas the caller passes in, with y
 * pointing up. Outlined shapes are painted twice, a larger copy in Palette.Ink and then the shape
 * itself, so the order of the calls is what makes the border. Face builds its head with Blob and
 * its curved eyes and mouths from Arc, which only computes points; a FaceMood picks the features.
 * No state is kept between calls.
 */
namespace Elfling.Game.Art;

/// <summary>Friendly outlined shapes for the pets' pictures: blobs, hearts, stars and little faces.</summary>
public static class PictureKit
{

    /// <summary>A filled ellipse with a soft dark outline.</summary>
    public static void Blob(PictureCanvas c, Vector2 centre, Vector2 radii, Paint fill, float outline = 4f)
    {
        // The outline grows outwards, so a blob with radius 30 and outline 4 reaches 34 from its
        // centre; leave that room at the canvas edge.
        c.FillEllipse(centre, radii + new Vector2(outline, outline), Palette.Ink);
        c.FillEllipse(centre, radii, fill);
    }

    public static void RoundBox(PictureCanvas c, Rect r, float radius, Paint fill, float outline = 4f)
    {
        // The corner radius grows with the box, which keeps the border equally wide round the
        // corners.
        c.FillRoundedRect(new Rect(r.x - outline, r.y - outline, r.width + 2 * outline, r.height + 2 * outline), radius + outline, Palette.Ink);
        c.FillRoundedRect(r, radius, fill);
    }

    /// <summary>A heart whose point is at the bottom; <paramref name="size"/> is its width.</summary>
    public static void Heart(PictureCanvas c, Vector2 centre, float size, Color colour, bool outlined = true)
    {
        // The extra 8 on the width leaves about 4 of ink on either side.
        if (outlined) HeartShape(c, centre, size + 8f, Palette.Ink);
        HeartShape(c, centre, size, colour);
        c.FillCircle(centre + new Vector2(-size * 0.2f, size * 0.14f), size * 0.08f, new Color(1f, 1f, 1f, 0.8f));
    }

    /// <summary>
    /// Two circles make the lobes and a triangle the point. For size 100, r is 27: the lobes reach
    /// about 53 to each side and the point lies 50 below the centre.
    /// </summary>
    private static void HeartShape(PictureCanvas c, Vector2 centre, float size, Color colour)
    {
        float r = size * 0.27f;
        c.FillCircle(centre + new Vector2(-r * 0.95f, r * 0.5f), r, colour);
        c.FillCircle(centre + new Vector2(r * 0.95f, r * 0.5f), r, colour);
        c.FillPolygon([centre + new Vector2(-r * 1.9f, r * 0.3f), centre + new Vector2(r * 1.9f, r * 0.3f), centre + new Vector2(0f, -size * 0.5f)], colour);
    }

    public static void Star(PictureCanvas c, Vector2 centre, float radius, Color colour, bool outlined = true)
    {
        // Both stars need the same 0.48, or the ink would not follow the star's shape.
        if (outlined) c.FillPolygon(PictureCanvas.StarPoints(centre, radius + 5f, 0.48f), Palette.Ink);
        c.FillPolygon(PictureCanvas.StarPoints(centre, radius, 0.48f), colour);
    }


    /// <summary>A four-pointed twinkle.</summary>
    public static void Twinkle(PictureCanvas c, Vector2 centre, float radius, Color colour)
    {
        // Sets how far the four inner corners sit along the diagonals. At 0.5 they would lie on
        // the straight lines between the tips and the twinkle would become a plain diamond.
        float w = radius * 0.28f;
        c.FillPolygon([centre + new Vector2(0, radius), centre + new Vector2(w, w), centre + new Vector2(radius, 0), centre + new Vector2(w, -w),
            centre + new Vector2(0, -radius), centre + new Vector2(-w, -w), centre + new Vector2(-radius, 0), centre + new Vector2(-w, w)], colour);
    }

    public static void Line(PictureCanvas c, float thickness, Color colour, params Vector2[] points) => c.DrawPolyline(points, thickness, colour);

    /// <summary>An arc from <paramref name="from"/> to <paramref name="to"/> degrees (0 = right, counter-clockwise).</summary>
    public static List<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to, int steps = 16)
    {
        // Both ends are included, hence one point more than steps; steps must be at least 1, as it
        // divides below.
        var points = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            // From 200 to 340 in 10 steps gives points 14 degrees apart that pass through 270, the
            // lowest point, so the curve sags like a smile; 20 to 160 arches upwards.
            float a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            points.Add(centre + new Vector2(radii.x * MathF.Cos(a), radii.y * MathF.Sin(a)));
        }
        return points;
    }

    /// <summary>
    /// Sizes and offsets scale with r, except the head's outline, which stays at Blob's default of
    /// 4. The head must come first, since the features are painted over it.
    /// </summary>
    public static void Face(PictureCanvas c, Vector2 centre, float r, Color skin, FaceMood mood)
    {
        Blob(c, centre, new Vector2(r, r * 0.94f), Paint.Radial(Color.Lerp(skin, Color.white, 0.45f), skin, new Vector2(0.4f, 0.62f)));
        float ex = r * 0.36f, ey = r * 0.16f;
        Vector2 left = centre + new Vector2(-ex, ey), right = centre + new Vector2(ex, ey);
        switch (mood)
        {
            // Laugh takes the upper arc for merry, arched eyes; Sleepy and Yawn take the lower arc
            // for closed lids.
            case FaceMood.Laugh or FaceMood.Sleepy or FaceMood.Yawn:
                foreach (Vector2 e in new[] { left, right })
                    c.DrawPolyline(Arc(e, new Vector2(r * 0.14f, r * 0.1f), mood == FaceMood.Laugh ? 20 : 200, mood == FaceMood.Laugh ? 160 : 340, 8), r * 0.07f, Palette.EyeInk);
                break;
            case FaceMood.Cross:
                // The outer end is higher than the inner one, so the strokes slant down towards
                // the nose; the right eye mirrors this.
                c.DrawLine(left + new Vector2(-r * 0.12f, r * 0.1f), left + new Vector2(r * 0.12f, -r * 0.02f), r * 0.08f, Palette.EyeInk);
                c.DrawLine(right + new Vector2(r * 0.12f, r * 0.1f), right + new Vector2(-r * 0.12f, -r * 0.02f), r * 0.08f, Palette.EyeInk);
                break;
            // Smile, Yummy, Sad and Surprised share these open eyes.
            default:
                foreach (Vector2 e in new[] { left, right })
                {
                    c.FillEllipse(e, new Vector2(r * 0.11f, r * 0.15f), Palette.EyeInk);
                    c.FillCircle(e + new Vector2(r * 0.04f, r * 0.06f), r * 0.045f, Color.white);
                }
                break;
        }
        c.FillEllipse(centre + new Vector2(-r * 0.62f, -r * 0.12f), new Vector2(r * 0.16f, r * 0.1f), new Color(1f, 0.55f, 0.65f, 0.7f));
        c.FillEllipse(centre + new Vector2(r * 0.62f, -r * 0.12f), new Vector2(r * 0.16f, r * 0.1f), new Color(1f, 0.55f, 0.65f, 0.7f));
        Vector2 m = centre + new Vector2(0f, -r * 0.3f);
        // There is no default here, so a new mood without its own case would get open eyes and no
        // mouth.
        switch (mood)
        {
            case FaceMood.Smile or FaceMood.Sleepy:
                c.DrawPolyline(Arc(m + new Vector2(0, r * 0.12f), new Vector2(r * 0.24f, r * 0.2f), 200, 340, 10), r * 0.07f, Palette.EyeInk);
                break;
            case FaceMood.Laugh:
                // The half circle's ends are joined by the polygon's closing edge, giving a flat
                // upper lip.
                c.FillPolygon(Arc(m + new Vector2(0, r * 0.06f), new Vector2(r * 0.3f, r * 0.3f), 180, 360, 14), new Color(0.75f, 0.25f, 0.35f));
                c.FillEllipse(m + new Vector2(0, -r * 0.14f), new Vector2(r * 0.14f, r * 0.08f), new Color(1f, 0.5f, 0.55f));
                break;
            case FaceMood.Yummy:
                c.DrawPolyline(Arc(m + new Vector2(0, r * 0.12f), new Vector2(r * 0.24f, r * 0.2f), 200, 340, 10), r * 0.07f, Palette.EyeInk);
                c.FillEllipse(m + new Vector2(r * 0.1f, -r * 0.1f), new Vector2(r * 0.1f, r * 0.13f), new Color(1f, 0.45f, 0.55f));
                break;
            case FaceMood.Sad:
                c.DrawPolyline(Arc(m + new Vector2(0, -r * 0.1f), new Vector2(r * 0.2f, r * 0.14f), 20, 160, 10), r * 0.07f, Palette.EyeInk);
                // The tear overlaps the right cheek, so it has to be painted after it.
                c.FillEllipse(right + new Vector2(r * 0.08f, -r * 0.3f), new Vector2(r * 0.08f, r * 0.13f), new Color(0.45f, 0.7f, 1f));
                break;
            case FaceMood.Cross:
                c.DrawLine(m + new Vector2(-r * 0.18f, 0), m + new Vector2(r * 0.18f, 0), r * 0.07f, Palette.EyeInk);
                break;
            case FaceMood.Surprised:
                c.FillEllipse(m, new Vector2(r * 0.11f, r * 0.14f), new Color(0.75f, 0.25f, 0.35f));
                break;
            case FaceMood.Yawn:
                c.FillEllipse(m, new Vector2(r * 0.17f, r * 0.23f), Palette.EyeInk);
                // Smaller by 0.04 r each way, which leaves the ink below showing as a rim.
                c.FillEllipse(m, new Vector2(r * 0.13f, r * 0.19f), new Color(0.75f, 0.25f, 0.35f));
                c.FillEllipse(m + new Vector2(0f, -r * 0.1f), new Vector2(r * 0.09f, r * 0.06f), new Color(1f, 0.5f, 0.55f));
                break;
        }
    }
}

public enum FaceMood
{
    Smile,
    Laugh,
    Yummy,
    Sad,
    Cross,
    Surprised,
    Sleepy,
    /// <summary>Eyes shut and the mouth wide open.</summary>
    Yawn,
}
