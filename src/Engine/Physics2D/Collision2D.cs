namespace Elfling.Engine;

/// <summary>A contact between two solid 2D colliders, as seen from one of them.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; } = collider;
    public Collider2D otherCollider { get; } = otherCollider;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
