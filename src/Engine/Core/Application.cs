namespace Elfling.Engine;

public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhonePlayer,
}

/// <summary>The running world's facts and requests; the host fills in what it can do.</summary>
public static class Application
{
    private static HostState Host => World.Current.Host;

    public static RuntimePlatform platform { get => Host.Platform; set => Host.Platform = value; }
    public static bool isMobilePlatform => platform != RuntimePlatform.Desktop;
    public static bool isPlaying => true;
    public static bool QuitRequested => Host.QuitRequested;

    /// <summary>Opens a web address; the host decides how (and whether) it can.</summary>
    public static Action<string> UrlOpener { get => Host.UrlOpener; set => Host.UrlOpener = value; }

    public static void OpenURL(string url) => UrlOpener(url);

    public static void Quit() => Host.QuitRequested = true;
}
