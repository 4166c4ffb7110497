/*
 * Checks that a saved window placement is fitted to a screen given as origin and size, and that it
 * survives a round trip through its file.
 */
using Elfling.Desktop.Hosting;

namespace Elfling.Tests.Desktop;

public class WindowPlacementTests
{
    /// <summary>
    /// Size is settled before position: a width of 4000 becomes 1920, which leaves only x = 0. In
    /// the third row x becomes 1920 - 800 = 1120 and y becomes 1080 - 600 = 480. The smallest size
    /// is 320 by 180.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1280, 720, 100, 50, 1280, 720)]      // fits: unchanged
    [InlineData(5000, -100, 4000, 300, 0, 0, 1920, 300)]      // larger and off screen: shrunk and pulled in
    [InlineData(1800, 900, 800, 600, 1120, 480, 800, 600)]    // hanging off the bottom right
    [InlineData(10, 10, 40, 20, 10, 10, 320, 180)]            // dragged tiny: back to a usable size
    public void Within_KeepsTheWindowOnTheScreen(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        WindowPlacement p = new WindowPlacement(x, y, w, h, true).Within(0, 0, 1920, 1080);

        Assert.Equal(new WindowPlacement(ex, ey, ew, eh, true), p);
    }

    [Fact]
    public void Within_UsesTheScreensOrigin_OnASecondMonitor()
    {
        Assert.Equal(new WindowPlacement(1920, 0, 1280, 720, false), new WindowPlacement(0, 0, 1280, 720, false).Within(1920, 0, 1920, 1080));
    }

    [Fact]
    public void SaveThenLoad_GivesThePlacementBack_AndADamagedFileGivesNone()
    {
        string folder = Directory.CreateTempSubdirectory("elfling-window-").FullName;
        var p = new WindowPlacement(12, 34, 1000, 600, true);
        p.Save(folder);
        Assert.Equal(p, WindowPlacement.Load(folder));

        // JSON cut off in the middle must load as null and not throw.
        File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), "{\"X\":");
        Assert.Null(WindowPlacement.Load(folder));
        Directory.Delete(folder, true);
    }
}
