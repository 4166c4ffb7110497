/*
 * Loads small registered scenes under a HeadlessHost. Each scene's builder makes one object with a
 * name of its own, so finding that object tells which scene is in place. Loads are followed by a
 * frame before anything is checked.
 */
namespace Elfling.Tests.Engine;

public class SceneTests
{
    private readonly HeadlessHost _host = new();

    public SceneTests()
    {
        SceneManager.Register("test-a", () => new GameObject("in-a"));
        SceneManager.Register("test-b", () => new GameObject("in-b"));
    }

    [Fact]
    public void LoadScene_ReplacesObjects_ButKeepsSurvivors()
    {
        var keeper = new GameObject("keeper");
        Object.DontDestroyOnLoad(keeper);
        var child = new GameObject("under-keeper");
        child.transform.SetParent(keeper.transform);
        var plain = new GameObject("plain");

        SceneManager.LoadScene("test-a");
        _host.Frame();
        // A destroyed object converts to false although the reference is not null; the child
        // survives only through its marked parent.
        Assert.False(plain);
        Assert.True(child);
        Assert.NotNull(GameObject.Find("in-a"));
        Assert.Equal("test-a", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void LoadSceneAsync_HoldsAtNinetyPercent_UntilActivationAllowed()
    {
        SceneManager.LoadScene("test-a");
        _host.Frame();
        AsyncOperation op = SceneManager.LoadSceneAsync("test-b");
        // Set before any frame runs, so the load stops at 0.9 with the old scene still in place
        // until this is turned on.
        op.allowSceneActivation = false;
        _host.Step(1f);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        Assert.NotNull(GameObject.Find("in-a"));

        op.allowSceneActivation = true;
        _host.Frame();
        Assert.True(op.isDone);
        Assert.NotNull(GameObject.Find("in-b"));
        Assert.Null(GameObject.Find("in-a"));
    }

    [Fact]
    public void LoadScene_UnknownName_IsLoggedAndIgnored()
    {
        var errors = new List<string>();
        Debug.AddSink((l, t) => { if (l == LogLevel.Error) errors.Add(t); });
        SceneManager.LoadScene("nowhere");
        _host.Frame();
        Assert.Contains(errors, e => e.Contains("nowhere"));
    }
}
