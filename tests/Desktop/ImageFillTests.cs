/*
 * Checks the triangles ImageFill makes for partly filled images, by the region they cover and not
 * by exact vertices. Points come in threes, each with a place in the unit square, where y runs up,
 * and a texture place, where y runs down. Fill collects the points for one setting and Area sums
 * the triangles, so the tests do not depend on how the shape is cut up.
 */
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class ImageFillTests
{
    private static List<(Vector2 Unit, Vector2 Texel)> Fill(Image.FillMethod method, float amount, int origin, bool clockwise = true)
    {
        var points = new List<(Vector2, Vector2)>();
        ImageFill.Triangles(Image.Type.Filled, method, amount, origin, clockwise, points);
        return points;
    }

    /// <summary>
    /// Adds half the absolute cross product of two sides of each triangle, so the winding does not
    /// matter, but overlapping triangles would count twice. Corners (0,0), (1,0), (1,1) give |1 * 1
    /// - 1 * 0| / 2 = 0.5.
    /// </summary>
    private static float Area(List<(Vector2 Unit, Vector2 Texel)> t)
    {
        float area = 0f;
        for (int i = 0; i < t.Count; i += 3)
        {
            Vector2 a = t[i].Unit, b = t[i + 1].Unit, c = t[i + 2].Unit;
            area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) / 2f;
        }
        return area;
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0f, 0.3f, 0f, 1f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.7f, 1f, 0f, 1f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0f, 1f, 0f, 0.3f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0f, 1f, 0.7f, 1f)]
    public void LinearFill_CoversTheStripNextToItsOrigin(Image.FillMethod method, int origin, float x0, float x1, float y0, float y1)
    {
        // With 0.3 filled, origin 0 covers 0 to 0.3 and origin 1 covers 1 - 0.3 = 0.7 to 1.
        var t = Fill(method, 0.3f, origin);
        Assert.Equal(x0, t.Min(p => p.Unit.x), 4);
        Assert.Equal(x1, t.Max(p => p.Unit.x), 4);
        Assert.Equal(y0, t.Min(p => p.Unit.y), 4);
        Assert.Equal(y1, t.Max(p => p.Unit.y), 4);
        Assert.All(t, p => Assert.Equal(1f - p.Unit.y, p.Texel.y, 4));
    }

    // The fill turns by angle, so its area matches the amount where the edge meets a corner or an edge's middle.
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(0.75f)]
    public void RadialFill_CoversItsShareOfTheSquare_AtCornersAndEdgeMiddles(float amount) =>
        Assert.Equal(amount, Area(Fill(Image.FillMethod.Radial360, amount, origin: 0)), 3);

    [Theory]
    [InlineData(2, true, 1f, 1f)]   // from the top, clockwise: the top-right quarter first
    [InlineData(2, false, -1f, 1f)] // from the top, anticlockwise: top-left
    [InlineData(0, true, -1f, -1f)] // from the bottom, clockwise: bottom-left
    public void RadialFill_TurnsTheRightWay_FromItsOrigin(int origin, bool clockwise, float sx, float sy)
    {
        var t = Fill(Image.FillMethod.Radial360, 0.25f, origin, clockwise);
        for (int i = 0; i < t.Count; i += 3)
        {
            // The mean of the corners lies inside the triangle. The corners themselves may sit on
            // the middle lines, where an offset of 0 would fail the sign check.
            Vector2 centre = (t[i].Unit + t[i + 1].Unit + t[i + 2].Unit) / 3f - new Vector2(0.5f, 0.5f);
            Assert.True(centre.x * sx > 0f && centre.y * sy > 0f, $"triangle {i / 3} at {centre} is outside the expected quarter");
        }
    }

    [Fact]
    public void EmptyFill_DrawsNothing_AndSimpleDrawsTheWholeSquare()
    {
        Assert.Empty(Fill(Image.FillMethod.Horizontal, 0f, 0));
        var whole = new List<(Vector2, Vector2)>();
        // The amount of 0.2 must have no effect on a simple image.
        ImageFill.Triangles(Image.Type.Simple, Image.FillMethod.Radial360, 0.2f, 0, true, whole);
        Assert.Equal(1f, Area(whole), 4);
    }
}
