using Elfling.Desktop.Demo;
using Elfling.Game;
using Elfling.Game.Framework;

namespace Elfling.Desktop.Hosting;

/// <summary>Registers the game and opens its first scene (or one asked for on the command line).</summary>
public static class GameStart
{
    private const string TitleScene = "star";
    public const string LoaderScene = "load";

    public static void Begin(DesktopOptions options)
    {
        GameBoot.RegisterAll();
        DemoScene.Register();
        if (options.Scene is { } target) GoToAfterTitle(target);
        SceneManager.LoadScene(GameBoot.FirstScene);
    }

    // The start-up scene still runs (it sets up the platform layer); once the title is up, the
    // loader takes over, as it would if the player had picked the scene.
    private static void GoToAfterTitle(string target)
    {
        if (!SceneManager.Exists(target))
        {
            Debug.LogError($"There is no scene \"{target}\"; starting at the title.");
            return;
        }
        void OnLoaded(string name)
        {
            if (name != TitleScene) return;
            SceneManager.SceneLoaded -= OnLoaded;
            World.Current.SceneFlow().sceneName = target;
            SceneManager.LoadScene(SceneManager.Exists(LoaderScene) ? LoaderScene : target);
        }
        SceneManager.SceneLoaded += OnLoaded;
    }
}
