/*
 * Gives platform tests a headless host, a captured log and a recording Java activity. The
 * constructor makes the world's native factory hand out the one Activity whatever class is asked
 * for, so a test runs its code and then reads JavaClassesMade and Activity.Calls. A test that
 * needs Android calls OnAndroid before the code that reads the platform, screen or settings.
 */
using Elfling.Game.Framework;
using Elfling.Game.Platform;

namespace Elfling.Tests.Platform;

/// <summary>A headless host with a captured log; it puts back every process-wide setting it changes.</summary>
public abstract class PlatformFixture : IDisposable
{
    /// <summary>
    /// Read while the fields are initialised, before OnAndroid can redirect the content root, so
    /// Dispose has the earlier value to put back.
    /// </summary>
    private readonly string _contentRoot = Resources.ContentRoot;
    private string? _settingsFolder;

    protected readonly HeadlessHost Host = new();
    protected readonly List<(LogLevel Level, string Text)> Log = [];
    protected readonly RecordingJavaObject Activity = new();
    protected readonly List<string> JavaClassesMade = [];

    protected PlatformFixture()
    {
        Debug.AddSink((level, text) => Log.Add((level, text)));
        World.Current.Native().CreateJavaObject = name =>
        {
            JavaClassesMade.Add(name);
            return Activity;
        };
    }

    protected MessageBus Bus => Host.World.Bus();

    protected void OnAndroid(int width = 1280, int height = 720, string? settingsJson = null)
    {
        Application.platform = RuntimePlatform.Android;
        Screen.width = width;
        Screen.height = height;
        if (settingsJson is null) return;
        _settingsFolder = Directory.CreateTempSubdirectory("elfling-sdk-").FullName;
        File.WriteAllText(Path.Combine(_settingsFolder, "android-ad-setting.json"), settingsJson);
        Resources.ContentRoot = _settingsFolder;
    }

    protected bool Logged(string text) => Log.Exists(l => l.Text == text);

    public void Dispose()
    {
        Application.platform = RuntimePlatform.Desktop;
        Resources.ContentRoot = _contentRoot;
        // The folder exists only when OnAndroid was given settings text.
        if (_settingsFolder is not null) Directory.Delete(_settingsFolder, true);
        GC.SuppressFinalize(this);
    }
}
