namespace Elfling.Desktop.Rendering;

/// <summary>
/// The visible part of an image as triangles in the unit square of its rectangle (x right, y up),
/// each point paired with its texture coordinate (rows top first, so v = 1 - y).
/// </summary>
public static class ImageFill
{
    private const int RadialSteps = 64;

    public static void Triangles(Image.Type type, Image.FillMethod method, float amount, int origin, bool clockwise,
        List<(Vector2 Unit, Vector2 Texel)> into)
    {
        if (type == Image.Type.Simple || amount >= 1f)
        {
            Rectangle(0f, 0f, 1f, 1f, into);
            return;
        }
        if (amount <= 0f) return;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                if (origin == 1) Rectangle(1f - amount, 0f, 1f, 1f, into);
                else Rectangle(0f, 0f, amount, 1f, into);
                break;
            case Image.FillMethod.Vertical:
                if (origin == 1) Rectangle(0f, 1f - amount, 1f, 1f, into);
                else Rectangle(0f, 0f, 1f, amount, into);
                break;
            default:
                Radial(amount, origin, clockwise, into);
                break;
        }
    }

    private static void Rectangle(float x0, float y0, float x1, float y1, List<(Vector2, Vector2)> into)
    {
        Vector2 a = new(x0, y0), b = new(x1, y0), c = new(x1, y1), d = new(x0, y1);
        Add(a, into); Add(b, into); Add(c, into);
        Add(a, into); Add(c, into); Add(d, into);
    }

    // A wedge from the centre, starting at the origin's edge (0 bottom, 1 right, 2 top, 3 left) and
    // turning by amount x 360 degrees; the square's corners are kept so the edge stays straight.
    private static void Radial(float amount, int origin, bool clockwise, List<(Vector2, Vector2)> into)
    {
        float start = (Math.Clamp(origin, 0, 3) - 1) * 90f;
        float sweep = amount * 360f * (clockwise ? -1f : 1f);
        var angles = new List<float>();
        for (int i = 0; i <= RadialSteps; i++) angles.Add(start + sweep * i / RadialSteps);
        for (int k = -8; k <= 8; k++)
        {
            float corner = 45f + 90f * k;
            float along = (corner - start) / sweep;
            if (along > 0f && along < 1f) angles.Add(corner);
        }
        angles.Sort((a, b) => ((a - start) / sweep).CompareTo((b - start) / sweep));
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            Add(centre, into);
            Add(OnSquare(angles[i]), into);
            Add(OnSquare(angles[i + 1]), into);
        }
    }

    private static Vector2 OnSquare(float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        float reach = 0.5f / MathF.Max(MathF.Abs(d.x), MathF.Abs(d.y));
        return new Vector2(0.5f, 0.5f) + d * reach;
    }

    private static void Add(Vector2 unit, List<(Vector2, Vector2)> into) => into.Add((unit, new Vector2(unit.x, 1f - unit.y)));
}
