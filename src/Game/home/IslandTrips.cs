namespace Elfling.Game.Home;

/// <summary>Leaving the island or the beach: everything spawned goes, and the loader opens the next scene.</summary>
public static class IslandTrips
{
    public const string Loader = "load";

    /// <summary>
    /// Clears the pool and the shared containers (the pets live there, and would come along), then
    /// has the loader open <paramref name="to"/>, remembering <paramref name="from"/>.
    /// </summary>
    public static void Leave(string from, string to)
    {
        Sys sys = Sys.Instance;
        sys.PoolClear();
        GameParentManager.DestroyChildren();
        sys.sceneLastName = from;
        sys.sceneName = to;
        SceneManager.LoadScene(Loader);
    }
}
