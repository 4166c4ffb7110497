namespace Elfling.Game.Platform;

/// <summary>The native bridge's settings, read from the text resource "android-ad-setting".</summary>
public sealed class NativeHostSettings
{
    public string? appName;
    public string? versionName;
    public string? versionCode;
    public string? tt_appId;
    public string? tt_bannerId;
    public string? tt_fullscreenId;
    public string? tt_videoId;
    public string? google_appId;
    public string? google_bannerId;
    public string? google_fullscreenId;
    public string? google_videoId;
    public bool useTT;
    public bool useGoogle;
    /// <summary>Whether the native side should preload adverts once it is initialised.</summary>
    public bool useAd;
}
