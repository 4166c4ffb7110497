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
        for (float r = 0.5f; r < 460f; r += 0.5f)
            Assert.True(MeshDetail.OutlineError(r, MeshDetail.Segments[MeshDetail.LevelFor(r)]) <= MeshDetail.MaxErrorPixels, $"radius {r}");
    }

    [Fact]
    public void TubeRings_AreMultiplesOfFour()
    {
        foreach (int s in MeshDetail.Segments) Assert.Equal(0, MeshDetail.TubeRings(s) % 4);
    }
}
