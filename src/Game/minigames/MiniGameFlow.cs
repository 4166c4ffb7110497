namespace Elfling.Game.MiniGames;

/// <summary>Entering and leaving a mini-game: everything spawned goes, and the loader opens the next scene.</summary>
public static class MiniGameFlow
{
    public const string Island = "主场景";
    public const string Loader = "load";

    /// <summary>
    /// The one way into a game: the loader shows the game's pet (on the way in and on the way back)
    /// and opens its scene, whose builder <see cref="MiniGamesContent"/> registered.
    /// </summary>
    public static void Play(World world, MiniGame game)
    {
        world.SceneFlow().sceneLastName = game.Scene;
        world.Platform()?.PointIn(game.Point);
        Leave(world, game.Scene);
    }

    /// <summary>Back to the home island through the loader.</summary>
    public static void BackToMainScene(World world) => Leave(world, Island);

    /// <summary>The game being played starts again from its beginning.</summary>
    public static void Restart(World world) => Leave(world, SceneManager.ActiveSceneName);

    // Clears the pool and the shared containers, clicks, and has the loader open the scene.
    private static void Leave(World world, string scene)
    {
        world.Pool().PoolClear();
        world.Containers().DestroyChildren();
        world.Sound().ClickButtonMusic();
        world.SceneFlow().sceneName = scene;
        SceneManager.LoadScene(Loader);
    }
}
