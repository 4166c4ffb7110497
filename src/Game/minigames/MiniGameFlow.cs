namespace Elfling.Game.MiniGames;

/// <summary>Leaving a mini-game: everything spawned goes, and the loader opens the next scene.</summary>
public static class MiniGameFlow
{
    public const string Island = "主场景";
    public const string Loader = "load";

    /// <summary>Back to the home island through the loader.</summary>
    public static void BackToMainScene() => Leave(Island);

    /// <summary>The game being played starts again from its beginning.</summary>
    public static void Restart() => Leave(SceneManager.ActiveSceneName);

    /// <summary>Clears the pool and the shared containers, clicks, and has the loader open <paramref name="scene"/>.</summary>
    public static void Leave(string scene)
    {
        Sys.Instance.PoolClear();
        GameParentManager.DestroyChildren();
        AudioManager.Instance?.ClickButtonMusic();
        Sys.Instance.sceneName = scene;
        SceneManager.LoadScene(Loader);
    }
}
