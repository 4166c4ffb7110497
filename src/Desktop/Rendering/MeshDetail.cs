namespace Elfling.Desktop.Rendering;

/// <summary>
/// How finely a round shape is cut, chosen from its size on screen: the fewest steps round the
/// axis that keep the outline within a pixel of the true curve (the pixel grid itself moves an
/// unsmoothed edge by half that). A shape growing on screen moves up a level before its edge could
/// show a corner, and the edge then moves by less than a pixel, so the change does not show.
/// Software renderers spend most of a frame on vertices, so every level saved counts.
/// </summary>
public static class MeshDetail
{
    /// <summary>Steps round the axis at each level, coarse to fine.</summary>
    public static readonly int[] Segments = [8, 12, 16, 24, 32, 48];

    public const float MaxErrorPixels = 1f;

    /// <summary>The level for a shape whose round outline has <paramref name="radiusPixels"/> target pixels of radius.</summary>
    public static int LevelFor(float radiusPixels)
    {
        for (int level = 0; level < Segments.Length; level++)
            if (OutlineError(radiusPixels, Segments[level]) <= MaxErrorPixels) return level;
        return Segments.Length - 1;
    }

    /// <summary>How far, in pixels, the middle of a step's straight edge lies inside the circle.</summary>
    public static float OutlineError(float radiusPixels, int segments) => radiusPixels * (1f - MathF.Cos(MathF.PI / segments));

    /// <summary>Steps from pole to pole for spheres and capsule ends: half as many, even.</summary>
    public static int Rings(int segments) => Math.Max(4, segments / 2 / 2 * 2);

    /// <summary>
    /// The rows of a sphere of <paramref name="rings"/> even steps from pole to pole, as angles from its
    /// top pole (0) to its bottom one (π), once it is squashed to <paramref name="flatness"/> of its
    /// width (its height over its largest width). A squashed sphere bends sharply at its middle and
    /// hardly at all towards its poles, so steps there can be longer for the same gap between the mesh
    /// and the curve: from the middle out, each step is the longest whose edge lies no farther from the
    /// curve than the even mesh's step at the middle (its widest), so the outline is as close as
    /// before with fewer rows. A sphere that is not squashed keeps its even rows.
    /// </summary>
    public static float[] RingAngles(int rings, float flatness)
    {
        if (flatness >= 1f) return Even(rings);
        float k = MathF.Max(flatness, 1e-3f), even = MathF.PI / rings, middle = MathF.PI / 2f;
        float allowed = Gap(middle - even, middle, k);
        var up = new List<float> { middle };
        for (float theta = middle; theta > 0f;)
        {
            float fits = Math.Min(even, theta), tooLong = theta;
            if (Gap(0f, theta, k) <= allowed) fits = theta;
            else
                for (int i = 0; i < 24; i++)
                {
                    float step = (fits + tooLong) / 2f;
                    if (Gap(theta - step, theta, k) <= allowed) fits = step; else tooLong = step;
                }
            theta = fits >= theta - 1e-5f ? 0f : theta - fits;
            up.Add(theta);
        }
        // Two steps at least from pole to middle, so its light still bends over the top.
        if (up.Count == 2) up.Insert(1, middle / 2f);
        int half = up.Count - 1;
        if (half >= rings / 2) return Even(rings);
        var angles = new float[half * 2 + 1];
        for (int row = 0; row <= half; row++)
        {
            angles[row] = up[half - row];
            angles[half * 2 - row] = MathF.PI - up[half - row];
        }
        return angles;
    }

    // The farthest the straight edge between two rows lies from the curve of an ellipse of radii 1 and k.
    private static float Gap(float from, float to, float k)
    {
        float ax = MathF.Sin(from), ay = k * MathF.Cos(from), bx = MathF.Sin(to), by = k * MathF.Cos(to);
        float dx = bx - ax, dy = by - ay, length = MathF.Sqrt(dx * dx + dy * dy);
        if (length < 1e-9f) return 0f;
        float gap = 0f;
        for (int i = 1; i < 8; i++)
        {
            float t = from + (to - from) * i / 8f;
            gap = MathF.Max(gap, MathF.Abs(dx * (ay - k * MathF.Cos(t)) - (ax - MathF.Sin(t)) * dy) / length);
        }
        return gap;
    }

    private static float[] Even(int rings)
    {
        var angles = new float[rings + 1];
        for (int i = 0; i <= rings; i++) angles[i] = MathF.PI * i / rings;
        return angles;
    }

    /// <summary>Steps round a torus's tube, a multiple of 4 so its top and outer edge stay on the mesh.</summary>
    public static int TubeRings(int segments) => Math.Max(8, segments / 2 / 4 * 4);
}
