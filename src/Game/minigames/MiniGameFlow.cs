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
    public static void Play(MiniGame game)
    {
        Sys.Instance.sceneLastName = game.Scene;
        AdVideoPlay.Instance?.PointIn(game.Point);
        Leave(game.Scene);
    }

    /// <summary>Back to the home island through the loader.</summary>
    public static void BackToMainScene() => Leave(Island);

    /// <summary>The game being played starts again from its beginning.</summary>
    public static void Restart() => Leave(SceneManager.ActiveSceneName);

    // Clears the pool and the shared containers, clicks, and has the loader open the scene.
    private static void Leave(string scene)
    {
        Sys.Instance.PoolClear();
        GameParentManager.DestroyChildren();
        AudioManager.Instance?.ClickButtonMusic();
        Sys.Instance.sceneName = scene;
        SceneManager.LoadScene(Loader);
    }
}
