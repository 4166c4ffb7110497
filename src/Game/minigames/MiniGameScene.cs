namespace Elfling.Game.MiniGames;

/// <summary>What every mini-game scene starts with: the shared containers and a 2D camera; a game showing the pet model adds its light.</summary>
public static class MiniGameScene
{
    /// <summary>The shared containers, and an orthographic camera looking along +z, showing <paramref name="halfHeight"/> world units above and below its centre.</summary>
    public static Camera Begin(Color sky, float halfHeight)
    {
        // Entered straight from start-up (a test, a screenshot), the persistent root may not be there yet.
        World world = World.Current;
        _ = world.Bus();
        if (world.Managers().parent is { } root && root) world.Containers().Init(root.transform);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = halfHeight;
        camera.backgroundColor = sky;
        camera.transform.position = new Vector3(0f, 0f, -20f);
        return camera;
    }

    /// <summary>A soft light for the pet model; a game of sprites alone needs none.</summary>
    public static void PetLight()
    {
        var light = new GameObject("Directional Light").AddComponent<Light>();
        light.transform.localEulerAngles = new Vector3(30f, -20f, 0f);
    }
}
