/*
 * Checks how GrownUpSettings is written to a folder and read back. Each test has a temporary
 * folder of its own, and a log sink gathers the warnings, which tells a quiet return to the
 * defaults from a logged one. A missing file must give the defaults in silence, a file that is no
 * JSON object must give them with one warning, and a bad field must lose its own value only.
 */
using Elfling.Desktop.GrownUp;

namespace Elfling.Tests.Desktop;

public sealed class GrownUpSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-grownup-").FullName;
    private readonly List<string> _warnings = [];
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Keeps warnings alone, so log lines of other levels cannot upset the checks for an empty or
    /// single-entry list.
    /// </summary>
    public GrownUpSettingsTests() => Debug.AddSink((level, text) => { if (level == LogLevel.Warning) _warnings.Add(text); });

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, true);
    }

    private GrownUpSettings LoadFrom(string json)
    {
        File.WriteAllText(Path.Combine(_folder, GrownUpSettings.FileName), json);
        return GrownUpSettings.Load(_folder);
    }

    [Fact]
    public void SaveThenLoad_GivesEverySettingBack()
    {
        // The values differ from the defaults, since a field left at its default would come back
        // equal even if it were not saved.
        var saved = new GrownUpSettings
        {
            Language = "zh", MusicVolume = 0.25f, SoundVolume = 0.5f, DailyMinutes = 45, KeepChildIn = true, BigPointer = false,
            PlayedDay = new DateOnly(2026, 12, 24), PlayedSeconds = 1234.5, LiftedDay = new DateOnly(2026, 12, 23),
        };
        saved.Save(_folder);

        GrownUpSettings read = GrownUpSettings.Load(_folder);

        Assert.Equal((saved.Language, saved.MusicVolume, saved.SoundVolume, saved.DailyMinutes, saved.KeepChildIn, saved.BigPointer, saved.PlayedDay, saved.PlayedSeconds, saved.LiftedDay),
            (read.Language, read.MusicVolume, read.SoundVolume, read.DailyMinutes, read.KeepChildIn, read.BigPointer, read.PlayedDay, read.PlayedSeconds, read.LiftedDay));
        Assert.Empty(_warnings);
        // No file with the ".new" ending may be left beside the settings after a save.
        Assert.False(File.Exists(Path.Combine(_folder, GrownUpSettings.FileName + ".new")));
    }

    [Fact]
    public void NoFile_GivesTheDefaults_Quietly()
    {
        GrownUpSettings s = GrownUpSettings.Load(_folder);

        Assert.Equal((null, 1f, 1f, 0, false, true, (DateOnly?)null), (s.Language, s.MusicVolume, s.SoundVolume, s.DailyMinutes, s.KeepChildIn, s.BigPointer, s.PlayedDay));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("musicVolume", "1.5")]
    [InlineData("musicVolume", "\"loud\"")]
    [InlineData("dailyMinutes", "20")]
    [InlineData("keepChildIn", "\"yes\"")]
    [InlineData("playedDay", "\"yesterday\"")]
    [InlineData("playedSeconds", "-3")]
    [InlineData("language", "\"../../etc\"")]
    public void ABadField_KeepsItsDefault_TheOthersAreRead_AndTheLogNamesIt(string field, string bad)
    {
        // The bad value is a second entry for a field that already has a good one, and the later
        // entry has to count. With musicVolume 1.5 the result must be the default 1, neither the
        // 0.3 read first nor 1.5.
        string json = $$"""{"musicVolume": 0.3, "dailyMinutes": 30, "keepChildIn": true, "playedDay": "2026-12-24", "playedSeconds": 60, "language": "zh", "{{field}}": {{bad}}}""";

        GrownUpSettings s = LoadFrom(json);

        var defaults = new GrownUpSettings();
        Assert.Equal(field == "musicVolume" ? defaults.MusicVolume : 0.3f, s.MusicVolume);
        Assert.Equal(field == "dailyMinutes" ? defaults.DailyMinutes : 30, s.DailyMinutes);
        // The good value is true and the default false, so true is expected just when another
        // field is the bad one.
        Assert.Equal(field != "keepChildIn", s.KeepChildIn);
        Assert.Equal(field == "playedDay" ? null : new DateOnly(2026, 12, 24), s.PlayedDay);
        Assert.Equal(field == "playedSeconds" ? 0 : 60, s.PlayedSeconds);
        Assert.Equal(field == "language" ? null : "zh", s.Language);
        Assert.Contains(_warnings, w => w.Contains($"\"{field}\""));
    }

    [Theory]
    [InlineData("{\"musicVolume\": ")]
    [InlineData("[1, 2]")]
    public void AFileThatIsNoObject_GivesTheDefaults_WithALogLine(string json)
    {
        GrownUpSettings s = LoadFrom(json);

        Assert.Equal(1f, s.MusicVolume);
        // Broken JSON and valid JSON of the wrong kind, here an array, each cost one warning for
        // the whole file and not one for each setting.
        Assert.Single(_warnings);
    }
}
