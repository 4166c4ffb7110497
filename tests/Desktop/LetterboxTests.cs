using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1280f, 720f)]   // exact fit
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f)] // same shape, larger
    [InlineData(1280, 1024, 0f, 152f, 1280f, 720f)] // taller window: bars top and bottom
    [InlineData(2000, 720, 360f, 0f, 1280f, 720f)]  // wider window: bars left and right
    public void Fit_CentresLargestPicture_ForWindowShape(int w, int h, float x, float y, float width, float height)
    {
        Letterbox box = Letterbox.Fit(w, h, 1280, 720);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(width, box.Width, 3);
        Assert.Equal(height, box.Height, 3);
    }

    [Theory]
    [InlineData(1280, 720, 0f, 720f, 0f, 0f)]       // top-left window corner is the game's top-left
    [InlineData(1280, 720, 640f, 360f, 640f, 360f)] // centre stays the centre
    [InlineData(1280, 1024, 0f, 152f, 0f, 720f)]    // top edge of the picture under a bar
    [InlineData(2560, 1440, 2560f, 1440f, 1280f, 0f)] // twice the size: bottom-right corner
    [InlineData(2000, 720, 1000f, 180f, 640f, 540f)]
    public void WindowToGame_FlipsAndScales_IntoBottomLeftPixels(int w, int h, float wx, float wy, float gx, float gy)
    {
        Vector2 p = Letterbox.Fit(w, h, 1280, 720).WindowToGame(wx, wy);
        Assert.Equal(gx, p.x, 3);
        Assert.Equal(gy, p.y, 3);
    }

    [Fact]
    public void Contains_IsFalse_OnTheBars()
    {
        Letterbox box = Letterbox.Fit(2000, 720, 1280, 720);
        Assert.False(box.Contains(100f, 300f));
        Assert.True(box.Contains(1000f, 300f));
        Assert.False(box.Contains(1900f, 300f));
    }
}
