using Elfling.Desktop.GrownUp;

namespace Elfling.Tests.Desktop;

internal static class GrownUps
{
    /// <summary>A grown-up's corner over <paramref name="settings"/> (the defaults when none).</summary>
    public static GrownUpCorner Corner(GrownUpSettings? settings = null)
    {
        settings ??= new GrownUpSettings();
        return new GrownUpCorner(settings, new DailyTimer(settings));
    }
}
