namespace Elfling.Engine;

/// <summary>
/// The current world's walkable ground: a flat floor at <see cref="groundHeight"/>, bounded by an
/// area on the x-z plane (unbounded until the game sets one). Agents stand on it; obstacles cut
/// round holes into it.
/// </summary>
public static class NavMesh
{
    private static NavMeshSystem System => World.Current.GetSystem<NavMeshSystem>();

    /// <summary>The world height of the floor agents walk on.</summary>
    public static float groundHeight { get => System.GroundHeight; set => System.GroundHeight = value; }

    /// <summary>Bounds the floor by a rectangle of the x-z plane (the rectangle's y is world z).</summary>
    public static void SetArea(Rect area) => SetArea(
        new Vector2(area.xMin, area.yMin), new Vector2(area.xMax, area.yMin),
        new Vector2(area.xMax, area.yMax), new Vector2(area.xMin, area.yMax));

    /// <summary>Bounds the floor by a polygon of (x, z) points in order; fewer than three points remove the bound.</summary>
    public static void SetArea(params Vector2[] polygon)
    {
        if (polygon.Length is > 0 and < 3) Debug.LogWarning($"A walkable area needs at least three points, got {polygon.Length}; the floor is unbounded");
        System.Area = polygon.Length >= 3 ? (Vector2[])polygon.Clone() : null;
    }

    public static void ClearArea() => System.Area = null;
}
