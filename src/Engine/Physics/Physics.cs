namespace Elfling.Engine;

/// <summary>Queries and settings of the current world's 3D physics.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static PhysicsSystem System => World.Current.GetSystem<PhysicsSystem>();

    /// <summary>In world units per second squared; (0, -9.81, 0) in a fresh world.</summary>
    public static Vector3 gravity { get => System.Gravity; set => System.Gravity = value; }

    /// <summary>
    /// The nearest collider (triggers included) on a layer of <paramref name="layerMask"/> that the
    /// ray enters within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        bool found = false;
        foreach (RaycastHit h in System.Raycast(ray, maxDistance, layerMask))
        {
            if (found && h.distance >= hit.distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(ray, out _, maxDistance, layerMask);

    /// <summary>Every collider the ray enters, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        System.Raycast(ray, maxDistance, layerMask).OrderBy(h => h.distance).ToArray();
}
