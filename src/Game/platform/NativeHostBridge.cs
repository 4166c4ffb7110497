/*
 * Carries calls between the game and an Android host app. Awake reads the settings, picks the
 * advert ids and starts the native SDKs; the host answers later through OnNativeMessage, and its
 * "onInitOver" sets off the preloads. Outgoing requests pass through Call, which needs the Java
 * object made in Awake. Off Android, Awake stops early, so that object stays null and requests are
 * only logged.
 */
using System.Globalization;
using System.Text.Json;

namespace Elfling.Game.Platform;

/// <summary>
/// The game side of a native host app (Android's): it initialises the native SDKs, asks for advert
/// preloads, forwards analytics events and web-view requests, and takes the native callbacks. The
/// platform bridge adds it only on Android; the desktop has no native host.
/// </summary>
public sealed class NativeHostBridge : MonoBehaviour, INativeCallbackReceiver
{
    private const string ActivityClass = "com.qm.game.MainActivity";
    private const string SettingsResource = "android-ad-setting";

    /// <summary>
    /// NativeHostSettings holds public fields, which the serializer skips by default; without this
    /// option each setting would silently keep its default.
    /// </summary>
    private static readonly JsonSerializerOptions SettingsJson = new() { IncludeFields = true };

    public string? appId;
    public string? bannerId;
    public string? fullScreenId;
    public string? videoId;
    public INativeHostObject? javaObject;
    public AdOrientation orientation;
    public NativeHostSettings sdkData = new();

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        if (Application.platform != RuntimePlatform.Android) return;

        // Native callbacks find the bridge by this name.
        gameObject.name = "AndroidSDKManager";
        sdkData = ReadSettings();
        // Read once at start, so a later rotation does not change it. 1920 by 1080 gives 横屏; a
        // square screen counts as 竖屏.
        orientation = Screen.width > Screen.height ? AdOrientation.横屏 : AdOrientation.竖屏;
        javaObject = World.Native().CreateJavaObject(ActivityClass);
        if (javaObject is null) Debug.LogError($"The host has no {ActivityClass}; native calls are skipped");

        // With both networks switched on, useTT wins; with neither, the ids stay null.
        if (sdkData.useTT)
        {
            appId = sdkData.tt_appId;
            bannerId = sdkData.tt_bannerId;
            fullScreenId = sdkData.tt_fullscreenId;
            videoId = sdkData.tt_videoId;
        }
        else if (sdkData.useGoogle)
        {
            appId = sdkData.google_appId;
            bannerId = sdkData.google_bannerId;
            fullScreenId = sdkData.google_fullscreenId;
            videoId = sdkData.google_videoId;
        }
        // Comes last because it sends the appId chosen above through the javaObject made above.
        initSDK();
    }

    // A missing or damaged settings file leaves the defaults: no advert network, no preloads.
    private static NativeHostSettings ReadSettings()
    {
        if (Resources.LoadText(SettingsResource) is not { } text) return new NativeHostSettings();
        try
        {
            // A file holding just the JSON word null parses without an exception but yields no
            // object, hence the fallback.
            return JsonSerializer.Deserialize<NativeHostSettings>(text.text, SettingsJson) ?? new NativeHostSettings();
        }
        catch (JsonException e)
        {
            Debug.LogError($"\"{SettingsResource}\" is not readable ({e.Message}); using defaults");
            return new NativeHostSettings();
        }
    }

    public void initSDK()
    {
        Debug.Log("===>init sdk");
        // The last argument is 0 for useTT and 1 otherwise, also when neither network is on.
        Call("initSDK", appId, sdkData.appName, sdkData.useTT ? 0 : 1);
    }

    /// <summary>
    /// The orientation is cast because CallStatic takes boxed 32-bit integers, and a boxed enum is
    /// a different type.
    /// </summary>
    public void loadVideoAd() => Call("loadVideoAd", videoId, (int)orientation);

    public void loadFullScreenAd() => Call("loadFullScreenAd", fullScreenId, (int)orientation);

    public void sendUmengEvent(string id) => Call("sendUmengEvent", id);

    public void showWebView(string url)
    {
        Debug.Log("showWebView");
        Call("showWebView", url);
    }

    /// <summary>
    /// A request made without a Java object is dropped, not queued for later.
    /// </summary>
    private void Call(string method, params object?[] args)
    {
        if (javaObject is null)
        {
            Debug.LogWarning($"{method} not sent: no native activity");
            return;
        }
        javaObject.CallStatic(method, args);
    }

    /// <summary>
    /// Names must match exactly, including case; onInitOver takes no argument, so whatever came
    /// with it is ignored.
    /// </summary>
    public void OnNativeMessage(string methodName, string argument)
    {
        switch (methodName)
        {
            case "onInitOver": onInitOver(); break;
            case "onVideoLoadOver": onVideoLoadOver(argument); break;
            case "onFullScreenLoadOver": onFullScreenLoadOver(argument); break;
            default: Debug.LogWarning($"Unknown native callback {methodName} ignored"); break;
        }
    }

    public void onInitOver()
    {
        Debug.Log("===>sdk init over");
        if (!sdkData.useAd) return;
        loadVideoAd();
        loadFullScreenAd();
    }

    public void onVideoLoadOver(string result)
    {
        // The code is only logged. Zero counts as a code here, since the pattern rejects null
        // alone.
        if (ParseResult("onVideoLoadOver", result) is { } code) Debug.Log("===> onVideoLoadOver:" + code);
    }

    public void onFullScreenLoadOver(string result)
    {
        if (ParseResult("onFullScreenLoadOver", result) is { } code) Debug.Log("===> onFullScreenLoadOver:" + code);
    }

    /// <summary>
    /// Turns "1" into 1, while "" or "ok" gives a warning and null, so a malformed callback never
    /// throws.
    /// </summary>
    private static int? ParseResult(string callback, string result)
    {
        if (int.TryParse(result, NumberStyles.Integer, CultureInfo.InvariantCulture, out int code)) return code;
        Debug.LogWarning($"{callback} ignored: \"{result}\" is not a number");
        return null;
    }
}
