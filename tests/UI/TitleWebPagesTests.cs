/*
 * Checks which web addresses the game will hand to the browser, given the host named in its
 * settings file. Each test writes that file into a temporary content folder, calls WebPages.Open
 * and looks at the addresses caught in _opened. No browser starts, because the opener is replaced
 * by a list.
 */
using Elfling.Game.UI;

namespace Elfling.Tests.UI;

public class TitleWebPagesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this and _opener hold the values from
    /// before they are replaced.
    /// </summary>
    private readonly string _contentRoot = Resources.ContentRoot;
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-web-").FullName;
    private readonly Action<string> _opener = Application.UrlOpener;
    private readonly List<string> _opened = [];
    private readonly List<string> _log = [];

    public TitleWebPagesTests()
    {
        // Built for its effect on the shared game state, so no reference is kept.
        _ = new HeadlessHost();
        Debug.AddSink((_, text) => _log.Add(text));
        Application.UrlOpener = _opened.Add;
        Resources.ContentRoot = _folder;
    }

    private void Host(string json) => File.WriteAllText(Path.Combine(_folder, WebPages.SettingResource + ".json"), json);

    /// <summary>
    /// A port is kept, and a trailing slash on the host does not double the one before the path.
    /// </summary>
    [Theory]
    [InlineData("https://games.example.org", "https://games.example.org/v1/index/otherGameContent/itemid/107")]
    [InlineData("http://games.example.org:8080/", "http://games.example.org:8080/v1/index/otherGameContent/itemid/107")]
    public void Open_ServerPage_GoesToTheBrowser(string host, string expected)
    {
        Host($$"""{ "webHost": "{{host}}" }""");

        WebPages.Open(World.Current, WebPages.Address(WebPages.UsePath));

        Assert.Equal([expected], _opened);
    }

    /// <summary>
    /// Covers other schemes, a user name in the address, an empty or numeric host and broken JSON.
    /// Each must also leave a log entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "webHost": "javascript:alert(1)" }""")]
    [InlineData("""{ "webHost": "file:///etc/passwd" }""")]
    [InlineData("""{ "webHost": "ftp://games.example.org" }""")]
    [InlineData("""{ "webHost": "https://someone@games.example.org" }""")]
    [InlineData("""{ "webHost": "" }""")]
    [InlineData("""{ "webHost": 7 }""")]
    [InlineData("not json")]
    public void Open_UnsafeOrMissingSetting_OpensNothingAndSaysWhy(string json)
    {
        Host(json);

        WebPages.Open(World.Current, WebPages.Address(WebPages.PrivacyPath));

        Assert.Empty(_opened);
        Assert.NotEmpty(_log);
    }

    /// <summary>
    /// The first row has the right path on another host, so a match on the path alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("https://elsewhere.example.net/v1/index/otherGameContent/itemid/107")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    public void Open_AddressOffTheServer_IsRefused(string url)
    {
        Host("""{ "webHost": "https://games.example.org" }""");

        WebPages.Open(World.Current, url);

        Assert.Empty(_opened);
    }

    /// <summary>
    /// Opener and content root are static, so they are restored for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        Application.UrlOpener = _opener;
        Resources.ContentRoot = _contentRoot;
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
