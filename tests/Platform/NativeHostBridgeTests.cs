/*
 * Checks the bridge between the game and a simulated Android activity: start-up, advert loading,
 * callbacks and forwarded calls. Each test first calls OnAndroid with a settings text, then
 * StartService, and then plays the native side by sending messages to the object named
 * AndroidSDKManager. Results are read from the calls the activity received and from the log. The
 * settings must be in place before the service starts, since start-up reads them and calls initSDK
 * at once.
 */
using Elfling.Game.Platform;

namespace Elfling.Tests.Platform;

public class NativeHostBridgeTests : PlatformFixture
{
    private const string NoNetwork = """{ "appName": "精灵", "useTT": false, "useGoogle": false, "useAd": true }""";

    /// <summary>
    /// Both networks are switched on to show which one wins, and unknownField shows that extra
    /// entries do no harm.
    /// </summary>
    private const string BothNetworks = """
        {
          "appName": "精灵", "useTT": true, "useGoogle": true, "useAd": true, "unknownField": 5,
          "tt_appId": "tt-app", "tt_bannerId": "tt-banner", "tt_fullscreenId": "tt-full", "tt_videoId": "tt-video",
          "google_appId": "g-app", "google_bannerId": "g-banner", "google_fullscreenId": "g-full", "google_videoId": "g-video"
        }
        """;

    private const string GoogleOnly = """{ "appName": "精灵", "useGoogle": true, "useAd": true, "google_appId": "g-app", "google_videoId": "g-video", "google_fullscreenId": "g-full" }""";

    private static NativeHostBridge StartService()
    {
        // Adding the service attaches the bridge straight away, so it can be fetched on the next
        // line. OnAndroid must have run before, as on the desktop a different bridge is attached.
        var ad = new GameObject("AdVideoPlay").AddComponent<PlatformBridge>();
        return ad.GetComponent<NativeHostBridge>()!;
    }

    /// <summary>
    /// With neither network on, the app id stays null and the code is the same 1 that the Google
    /// settings give.
    /// </summary>
    [Fact]
    public void StartUp_WithNoNetworkChosen_StillInitialises_WithNoAppIdAndCodeOne()
    {
        OnAndroid(settingsJson: NoNetwork);
        NativeHostBridge bridge = StartService();

        Assert.Equal(["com.qm.game.MainActivity"], JavaClassesMade);
        Assert.Equal(new object?[] { null, "精灵", 1 }, Activity.Only("initSDK"));
        Assert.Null(bridge.videoId);
        // The object is renamed because native callbacks find it by this name.
        Assert.Equal("AndroidSDKManager", bridge.name);
        Assert.True(Logged("===>init sdk"));
        Assert.Null(bridge.GetComponent<DesktopBridge>());
    }

    /// <summary>
    /// When both networks are on, the tt ids are used with code 0; the google ids serve only when
    /// useTT is missing or false.
    /// </summary>
    [Theory]
    [InlineData(BothNetworks, 0, "tt-app", "tt-video", "tt-full")]
    [InlineData(GoogleOnly, 1, "g-app", "g-video", "g-full")]
    public void StartUp_ChoosesTheNetworksIds(string settings, int code, string app, string video, string full)
    {
        OnAndroid(settingsJson: settings);
        NativeHostBridge bridge = StartService();

        Assert.Equal(new object?[] { app, "精灵", code }, Activity.Only("initSDK"));
        Assert.Equal(video, bridge.videoId);
        Assert.Equal(full, bridge.fullScreenId);
    }

    /// <summary>
    /// Orientation is 2 only when the width is greater than the height, so a square screen counts
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1000, 1000, 1)]
    public void InitOver_PreloadsBothAdverts_WithTheStartOrientation(int width, int height, int orientation)
    {
        OnAndroid(width, height, BothNetworks);
        StartService();
        // Changed after start-up: 10 by 1080 would give 1, so the 2 expected for the first row
        // proves that the orientation was taken at the start.
        Screen.width = 10;

        World.Current.Native().SendMessage("AndroidSDKManager", "onInitOver", "");

        Assert.True(Logged("===>sdk init over"));
        // The order matters: nothing is loaded before initSDK, and the video comes before the
        // full-screen advert.
        Assert.Equal(["initSDK", "loadVideoAd", "loadFullScreenAd"], Activity.Calls.Select(c => c.Method).ToArray());
        Assert.Equal(new object?[] { "tt-video", orientation }, Activity.Only("loadVideoAd"));
        Assert.Equal(new object?[] { "tt-full", orientation }, Activity.Only("loadFullScreenAd"));
    }

    [Fact]
    public void InitOver_WithoutAdverts_OnlyLogs()
    {
        OnAndroid(settingsJson: """{ "useTT": true, "useAd": false }""");
        StartService();

        World.Current.Native().SendMessage("AndroidSDKManager", "onInitOver", "");

        Assert.True(Logged("===>sdk init over"));
        Assert.Equal(["initSDK"], Activity.Calls.Select(c => c.Method).ToArray());
    }

    [Theory]
    [InlineData("onVideoLoadOver", "0", "===> onVideoLoadOver:0")]
    [InlineData("onVideoLoadOver", "1", "===> onVideoLoadOver:1")]
    [InlineData("onFullScreenLoadOver", "1", "===> onFullScreenLoadOver:1")]
    public void LoadCallbacks_LogTheResultCode(string callback, string argument, string line)
    {
        OnAndroid(settingsJson: NoNetwork);
        StartService();

        World.Current.Native().SendMessage("AndroidSDKManager", callback, argument);

        Assert.True(Logged(line));
        // The one call is initSDK, so a load result is logged and leads to no further native call.
        Assert.Single(Activity.Calls);
    }

    /// <summary>
    /// The first case is a known callback whose argument is no number, the second an unknown
    /// method. Both end in a warning that names the callback.
    /// </summary>
    [Theory]
    [InlineData("onVideoLoadOver", "loaded")]
    [InlineData("someOtherMethod", "1")]
    public void OddCallbacks_AreLoggedAndIgnored(string callback, string argument)
    {
        OnAndroid(settingsJson: NoNetwork);
        StartService();

        World.Current.Native().SendMessage("AndroidSDKManager", callback, argument);

        // The trailing space matters: the start-up line "===>init sdk" has none and would
        // otherwise match.
        Assert.DoesNotContain(Log, l => l.Text.StartsWith("===> "));
        Assert.Contains(Log, l => l.Level == LogLevel.Warning && l.Text.Contains(callback));
        Assert.Single(Activity.Calls);
    }

    /// <summary>
    /// The name alone is not enough: the object found must also carry a bridge.
    /// </summary>
    [Fact]
    public void NativeMessage_ToAnObjectThatIsNoBridge_ReachesNothing()
    {
        OnAndroid(settingsJson: NoNetwork);
        StartService();
        new GameObject("impostor");

        World.Current.Native().SendMessage("impostor", "onInitOver", "");

        Assert.False(Logged("===>sdk init over"));
    }

    [Fact]
    public void AnalyticsAndWebView_GoToTheActivity_Unchanged()
    {
        OnAndroid(settingsJson: NoNetwork);
        StartService();

        World.Current.Platform()!.PointIn("10330");
        World.Current.Platform()!.NativeHost!.showWebView("https://example.org/privacy");

        Assert.Equal(new object?[] { "10330" }, Activity.Only("sendUmengEvent"));
        Assert.Equal(new object?[] { "https://example.org/privacy" }, Activity.Only("showWebView"));
        Assert.True(Logged("showWebView"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    public void MissingOrDamagedSettings_FallBackToDefaults(string? settings)
    {
        // A null case still needs some text here; the file written from it is deleted again before
        // the service starts and reads it.
        OnAndroid(settingsJson: settings ?? "");
        if (settings is null) File.Delete(Path.Combine(Resources.ContentRoot, "android-ad-setting.json"));
        StartService();

        Assert.Equal(new object?[] { null, null, 1 }, Activity.Only("initSDK"));
        World.Current.Native().SendMessage("AndroidSDKManager", "onInitOver", "");
        // Only initSDK was called, so the defaults load no adverts even after initialisation is
        // reported.
        Assert.Single(Activity.Calls);
    }

    [Fact]
    public void NoHostActivity_SkipsEveryNativeCall_WithoutFailing()
    {
        OnAndroid(settingsJson: NoNetwork);
        // Set before the start, because the activity object is created during start-up. The
        // failure is logged as an error once there, and later calls are skipped with a warning.
        World.Current.Native().CreateJavaObject = _ => null;
        NativeHostBridge bridge = StartService();

        World.Current.Platform()!.PointIn("10010");
        bridge.showWebView("https://example.org");

        Assert.Null(bridge.javaObject);
        Assert.Contains(Log, l => l.Level == LogLevel.Error && l.Text.Contains("com.qm.game.MainActivity"));
        Assert.Contains(Log, l => l.Level == LogLevel.Warning && l.Text.StartsWith("sendUmengEvent not sent"));
    }
}
