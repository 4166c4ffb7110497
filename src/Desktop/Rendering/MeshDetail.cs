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

    /// <summary>Steps round a torus's tube, a multiple of 4 so its top and outer edge stay on the mesh.</summary>
    public static int TubeRings(int segments) => Math.Max(8, segments / 2 / 4 * 4);
}
