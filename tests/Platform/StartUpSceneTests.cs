/*
 * Loads the first scene and runs frames until the title is active, checking that the platform
 * service object outlives the scene that made it.
 */
using Elfling.Game;
using Elfling.Game.Platform;

namespace Elfling.Tests.Platform;

public class StartUpSceneTests : PlatformFixture
{
    [Fact]
    public void StartUpScene_KeepsTheServiceAlive_AndOpensTheTitle()
    {
        GameBoot.RegisterAll();
        // The title screen is not under test; a bare stand-in does when none is registered.
        if (!SceneManager.Exists("star")) SceneManager.Register("star", () => new GameObject("title"));
        SceneManager.LoadScene(GameBoot.FirstScene);
        Host.Frame();
        // Held from before the switch, so the checks below can tell the same living object from a
        // new one made by the title scene.
        PlatformBridge service = World.Current.Platform()!;
        Assert.Equal("广告初始化场景", SceneManager.ActiveSceneName);

        Host.Frame();
        Host.Frame();

        Assert.Equal("star", SceneManager.ActiveSceneName);
        Assert.True(service);
        Assert.Same(service, World.Current.Platform());
        Assert.NotNull(service.GetComponent<DesktopBridge>());
    }
}
