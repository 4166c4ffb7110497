namespace Elfling.Engine;

public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhonePlayer,
}

/// <summary>Process-level facts and requests; the host fills in what it can do.</summary>
public static class Application
{
    public static RuntimePlatform platform { get; set; } = RuntimePlatform.Desktop;
    public static bool isMobilePlatform => platform != RuntimePlatform.Desktop;
    public static bool isPlaying => true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Opens a web address; the host decides how (and whether) it can.</summary>
    public static Action<string> UrlOpener { get; set; } = url => Debug.Log($"Would open {url}");

    public static void OpenURL(string url) => UrlOpener(url);

    public static void Quit() => QuitRequested = true;

    internal static void Reset() => QuitRequested = false;
}
