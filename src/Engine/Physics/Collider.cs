namespace Elfling.Engine;

/// <summary>
/// A 3D collision shape on an object; triggers report overlaps without pushing. Only enabled
/// colliders on active objects take part in ray casts and contacts. Sizes are in the object's
/// own units and follow its world scale.
/// </summary>
public abstract class Collider : Behaviour
{
    private static int _nextId;

    internal readonly int Id = Interlocked.Increment(ref _nextId);

    public bool isTrigger { get; set; }

    /// <summary>
    /// A press up to a finger's width (<see cref="EventSystem.FingerWidth"/>) beside it still reaches it,
    /// rather than the scenery under the pointer; see <see cref="InputSystem"/>.
    /// </summary>
    public bool fingerReach { get; set; }

    /// <summary>The rigid body this collider moves with: the nearest one on this object or a parent.</summary>
    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();

    internal abstract ShapeVolume WorldShape();

    /// <summary>Casts the ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!ShapeMath.Raycast(WorldShape(), ray, maxDistance, out float distance, out Vector3 normal)) return false;
        hit = new RaycastHit { collider = this, distance = distance, point = ray.GetPoint(distance), normal = normal };
        return true;
    }

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void EngineEnable() => gameObject.World.GetSystem<PhysicsSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<PhysicsSystem>().Remove(this);
}
