namespace Elfling.Engine;

/// <summary>One point of a 2D contact.</summary>
public readonly struct ContactPoint2D(Vector2 point, Vector2 normal)
{
    public Vector2 point { get; } = point;
    /// <summary>Points away from the other collider, towards the one receiving the callback.</summary>
    public Vector2 normal { get; } = normal;
}
