using System.Text.Json;

namespace Elfling.Game.UI;

/// <summary>
/// The title's two web pages. The server comes from configuration and only plain http(s)
/// addresses on that server are ever opened: in the host's web view on Android, in the
/// system browser elsewhere.
/// </summary>
public static class WebPages
{
    public const string SettingResource = "game-server-setting";
    public const string UsePath = "/v1/index/otherGameContent/itemid/107";
    public const string PrivacyPath = "/v1/index/otherGameContent/itemid/106";

    private static readonly JsonSerializerOptions SettingJson = new() { IncludeFields = true };

    /// <summary>The page's address on the configured server, or "" (and a log line) when the setting is missing or unsafe.</summary>
    public static string Address(string path)
    {
        if (ServerRoot() is not { } root) return "";
        var page = new Uri(root, path);
        return IsSafe(page, root) ? page.AbsoluteUri : "";
    }

    /// <summary>Opens <paramref name="url"/> if it is an http(s) address on the configured server; otherwise logs and does nothing.</summary>
    public static void Open(World world, string url)
    {
        if (ServerRoot() is not { } root) return;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? page) || !IsSafe(page, root))
        {
            Debug.LogWarning($"Web page \"{url}\" is not on the game server; not opened");
            return;
        }
        if (Application.platform == RuntimePlatform.Android)
        {
            NativeHostBridge? bridge = world.Platform()?.NativeHost;
            if (bridge) bridge!.showWebView(page.AbsoluteUri);
            else Debug.LogWarning("No Android bridge; the web page is not shown");
            return;
        }
        Application.OpenURL(page.AbsoluteUri);
    }

    private static bool IsSafe(Uri page, Uri root) =>
        (page.Scheme == Uri.UriSchemeHttps || page.Scheme == Uri.UriSchemeHttp)
        && page.UserInfo.Length == 0
        && string.Equals(page.Host, root.Host, StringComparison.OrdinalIgnoreCase)
        && page.Port == root.Port;

    private static Uri? ServerRoot()
    {
        string? host = ReadSetting()?.webHost;
        if (string.IsNullOrWhiteSpace(host))
        {
            Debug.LogWarning($"No \"webHost\" in \"{SettingResource}\"; the web pages are off");
            return null;
        }
        if (Uri.TryCreate(host.Trim(), UriKind.Absolute, out Uri? root) && IsSafe(root, root) && root.Host.Length > 0)
            return root;
        Debug.LogWarning($"\"webHost\" \"{host}\" in \"{SettingResource}\" is not an http(s) server address; the web pages are off");
        return null;
    }

    private static WebPageSetting? ReadSetting()
    {
        if (Resources.LoadText(SettingResource) is not { } text) return null;
        try
        {
            return JsonSerializer.Deserialize<WebPageSetting>(text.text, SettingJson);
        }
        catch (JsonException e)
        {
            Debug.LogError($"\"{SettingResource}\" is not readable ({e.Message})");
            return null;
        }
    }
}
