namespace Elfling.Game.UI;

/// <summary>The game server's settings, read from the text resource "game-server-setting".</summary>
public sealed class WebPageSetting
{
    /// <summary>Scheme and host of the server holding the terms-of-use and privacy pages, e.g. "https://host".</summary>
    public string? webHost;
}
