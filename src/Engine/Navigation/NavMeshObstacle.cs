namespace Elfling.Engine;

public enum NavMeshObstacleShape
{
    /// <summary>An upright cylinder of <see cref="NavMeshObstacle.radius"/> and <see cref="NavMeshObstacle.height"/>.</summary>
    Capsule,
    /// <summary>A box of <see cref="NavMeshObstacle.size"/>; agents keep clear of the circle around it.</summary>
    Box,
}

/// <summary>
/// Something agents walk round while it is enabled. Its footprint is a circle on the floor; it
/// only counts when its height reaches the agents' walking height.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    public NavMeshObstacleShape shape { get; set; } = NavMeshObstacleShape.Capsule;
    /// <summary>In local coordinates.</summary>
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    public Vector3 size { get; set; } = Vector3.one;
    /// <summary>Kept for the game's settings; every obstacle cuts its footprint out of the floor.</summary>
    public bool carving { get; set; }

    /// <summary>The footprint on the x-z plane and the vertical extent, in world units.</summary>
    internal (Vector2 Center, float Radius, float Bottom, float Top) Footprint()
    {
        Vector3 c = transform.TransformPoint(center);
        Vector3 s = transform.lossyScale;
        float sx = MathF.Abs(s.x), sz = MathF.Abs(s.z), sy = MathF.Abs(s.y);
        float r = shape == NavMeshObstacleShape.Box
            ? MathF.Sqrt(size.x * sx * size.x * sx + size.z * sz * size.z * sz) / 2f
            : radius * MathF.Max(sx, sz);
        float halfHeight = (shape == NavMeshObstacleShape.Box ? size.y : height) * sy / 2f;
        return (new Vector2(c.x, c.z), r, c.y - halfHeight, c.y + halfHeight);
    }

    internal override void EngineEnable() => gameObject.World.GetSystem<NavMeshSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<NavMeshSystem>().Remove(this);
}
