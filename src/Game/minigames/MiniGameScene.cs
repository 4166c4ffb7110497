namespace Elfling.Game.MiniGames;

/// <summary>What every mini-game scene starts with: the shared containers, a 2D camera and a soft light for the pet model.</summary>
public static class MiniGameScene
{
    /// <summary>An orthographic camera looking along +z, showing <paramref name="halfHeight"/> world units above and below its centre.</summary>
    public static Camera Begin(Color sky, float halfHeight)
    {
        // Entered straight from start-up (a test, a screenshot), the persistent root may not be there yet.
        _ = cmessage_center.Instance;
        World world = World.Current;
        if (world.Managers().parent is { } root && root) world.Containers().Init(root.transform);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = halfHeight;
        camera.backgroundColor = sky;
        camera.transform.position = new Vector3(0f, 0f, -20f);
        var light = new GameObject("Directional Light").AddComponent<Light>();
        light.transform.localEulerAngles = new Vector3(30f, -20f, 0f);
        return camera;
    }
}
