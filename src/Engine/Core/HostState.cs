namespace Elfling.Engine;

/// <summary>
/// What the host gives one world: its screen, clock, chance, sound output, log and settings store.
/// The static facades (<see cref="Screen"/>, <see cref="Clock"/>, <see cref="Debug"/>...) read the
/// state of the running world, so worlds side by side (tests in parallel) never share any.
/// </summary>
internal sealed class HostState
{
    public int ScreenWidth = 1280;
    public int ScreenHeight = 720;
    public bool FullScreen;
    public RuntimePlatform Platform = RuntimePlatform.Desktop;
    public bool QuitRequested;
    public Action<string> UrlOpener = url => Debug.Log($"Would open {url}");
    public IClock Clock = new SystemClock();
    // A fresh seed each run; tests seed their own source. A new Guid's bytes come from the system's
    // random source without loading the TLS library (about 5 MB of memory) for one number.
    public IRandomSource Random = new SeededRandom(Guid.NewGuid().GetHashCode() & int.MaxValue);
    public IAudioBackend AudioBackend = NullAudioBackend.Instance;
    public bool MultiTouch;
    public readonly List<Action<LogLevel, string>> LogSinks = [];
    public SettingsStore Prefs = SettingsStore.InMemory();
}
