namespace Elfling.Game.MiniGames;

/// <summary>Leaving a mini-game: everything spawned goes, and the loader opens the next scene.</summary>
public static class MiniGameFlow
{
    public const string Island = "主场景";
    public const string Loader = "load";

    /// <summary>Back to the home island through the loader.</summary>
    public static void BackToMainScene(World world) => Leave(world, Island);

    /// <summary>The game being played starts again from its beginning.</summary>
    public static void Restart(World world) => Leave(world, SceneManager.ActiveSceneName);

    /// <summary>Clears the pool and the shared containers, clicks, and has the loader open <paramref name="scene"/>.</summary>
    public static void Leave(World world, string scene)
    {
        world.Pool().PoolClear();
        world.Containers().DestroyChildren();
        world.Sound().ClickButtonMusic();
        world.SceneFlow().sceneName = scene;
        SceneManager.LoadScene(Loader);
    }
}
