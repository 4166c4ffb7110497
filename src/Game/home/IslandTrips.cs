namespace Elfling.Game.Home;

/// <summary>Leaving the island or the beach: everything spawned goes, and the loader opens the next scene.</summary>
public static class IslandTrips
{
    public const string Loader = "load";

    /// <summary>
    /// Clears the pool and the shared containers (the pets live there, and would come along), then
    /// has the loader open <paramref name="to"/>, remembering <paramref name="from"/>.
    /// </summary>
    public static void Leave(World world, string from, string to)
    {
        world.Pool().PoolClear();
        world.Containers().DestroyChildren();
        SceneFlow flow = world.SceneFlow();
        flow.sceneLastName = from;
        flow.sceneName = to;
        SceneManager.LoadScene(Loader);
    }
}
