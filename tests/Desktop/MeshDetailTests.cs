/*
 * Checks how MeshDetail chooses the number of segments for a round shape from its radius on
 * screen, and how it spaces the rows of a sphere. A level is an index into MeshDetail.Segments, so
 * the tests look up the count through both. For flattened spheres Gaps measures the outline error
 * independently, with evenly spaced rows as the yardstick.
 */
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class MeshDetailTests
{
    [Theory]
    [InlineData(4f, 8)]
    [InlineData(40f, 16)]
    [InlineData(120f, 32)]
    [InlineData(400f, 48)]
    [InlineData(5000f, 48)]
    public void LevelFor_CutsFinerAsTheShapeGrowsOnScreen(float radiusPixels, int segments) =>
        Assert.Equal(segments, MeshDetail.Segments[MeshDetail.LevelFor(radiusPixels)]);

    [Fact]
    public void LevelFor_KeepsTheOutlineWithinAPixel_UpToTheFinestLevel()
    {
        // A chord over 1/48 of a circle strays from the arc by r * (1 - cos(π/48)), about 0.98
        // pixels at 460. Not far beyond that even the finest level exceeds one pixel.
        for (float r = 0.5f; r < 460f; r += 0.5f)
            Assert.True(MeshDetail.OutlineError(r, MeshDetail.Segments[MeshDetail.LevelFor(r)]) <= MeshDetail.MaxErrorPixels, $"radius {r}");
    }

    [Fact]
    public void TubeRings_AreMultiplesOfFour()
    {
        foreach (int s in MeshDetail.Segments) Assert.Equal(0, MeshDetail.TubeRings(s) % 4);
    }

    [Fact]
    public void RingAngles_OfASphereNotSquashed_AreEvenSteps()
    {
        // Twelve rings have 13 bounding angles, both poles included.
        float[] rows = MeshDetail.RingAngles(12, 1f);
        Assert.Equal(13, rows.Length);
        for (int i = 0; i < rows.Length; i++) Assert.Equal(MathF.PI * i / 12, rows[i], 5);
    }

    [Theory]
    [InlineData(0.07f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void RingAngles_OfASquashedSphere_AreFewerAndKeepItsOutlineAsClose(float flatness)
    {
        const int rings = 24;
        float[] rows = MeshDetail.RingAngles(rings, flatness), even = MeshDetail.RingAngles(rings, 1f);
        Assert.True(rows.Length < even.Length, $"{rows.Length} rows");
        Assert.Equal(0f, rows[0]);
        Assert.Equal(MathF.PI, rows[^1], 5);
        Assert.Equal(MathF.PI / 2f, rows[rows.Length / 2], 5); // a dome still ends at the middle
        // The worst gap of even rows on the same flattened shape is the limit; fewer rows may
        // exceed it by 2 percent at most.
        float worst = Gaps(even, flatness).Max();
        Assert.All(Gaps(rows, flatness), gap => Assert.True(gap <= worst * 1.02f, $"gap {gap} beyond {worst}"));
    }

    // The farthest each step's straight edge lies from the curve of an ellipse of radii 1 and k.
    private static IEnumerable<float> Gaps(float[] rows, float k)
    {
        // The angle runs from the pole: 0 gives (0, k) and π/2 gives (1, 0).
        static (float X, float Y) At(float theta, float k) => (MathF.Sin(theta), k * MathF.Cos(theta));
        for (int i = 0; i + 1 < rows.Length; i++)
        {
            (float ax, float ay) = At(rows[i], k);
            (float bx, float by) = At(rows[i + 1], k);
            float length = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
            float gap = 0f;
            for (int t = 1; t < 16; t++)
            {
                (float px, float py) = At(rows[i] + (rows[i + 1] - rows[i]) * t / 16f, k);
                // The cross product of the edge and the line to the curve point, divided by the
                // edge's length, is the point's distance from the edge.
                gap = MathF.Max(gap, MathF.Abs((bx - ax) * (ay - py) - (ax - px) * (by - ay)) / length);
            }
            yield return gap;
        }
    }
}
