using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Elfling.Engine;

/// <summary>
/// A 2D collision shape on the x-y plane. It joins the rigid body on its object or nearest parent;
/// without one it is a fixed shape that still follows its transform. A trigger reports overlaps
/// and never pushes. Sizes are in the object's own units and follow its world scale.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int _nextId;

    private bool _isTrigger;
    private Fixture? _fixture;
    private Body? _ownBody;
    private float[] _builtOutline = [];

    internal readonly int Id = Interlocked.Increment(ref _nextId);

    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            if (_fixture is not null) _fixture.IsSensor = value;
        }
    }

    /// <summary>The shape's centre relative to the object, in its own units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The enabled rigid body this collider moves with, on this object or a parent.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Rigidbody2D>() is { Body: not null } rb) return rb;
            return null;
        }
    }

    /// <summary>
    /// The shape as numbers in the frame of <paramref name="frame"/>: what is built, and what is
    /// compared each step to see whether it must be built again.
    /// </summary>
    internal abstract float[] Outline(Transform frame);

    internal abstract AetherShape MakeShape(float[] outline);

    /// <summary>A point of this object's plane (own units) in the frame of <paramref name="frame"/>.</summary>
    private protected Vector2 InFrame(Transform frame, Vector2 local)
    {
        Vector3 world = transform.TransformPoint(new Vector3(local.x, local.y, 0f));
        Vector2 d = world - frame.position;
        float a = -frame.eulerAngles.z * Mathf.Deg2Rad;
        return new Vector2(d.x * MathF.Cos(a) - d.y * MathF.Sin(a), d.x * MathF.Sin(a) + d.y * MathF.Cos(a));
    }

    /// <summary>Builds or rebuilds the fixture when its body or shape changed; fixed colliders follow their transform.</summary>
    internal void Sync(AetherWorld world)
    {
        Rigidbody2D? rb = attachedRigidbody;
        if (rb is not null && _ownBody is not null) DropOwnBody(world);
        if (rb is null)
        {
            _ownBody ??= world.CreateBody(Physics2DSystem.ToAether(transform.position), transform.eulerAngles.z * Mathf.Deg2Rad, BodyType.Static);
            Physics2DSystem.Place(_ownBody, transform);
        }
        Body body = rb?.Body ?? _ownBody!;
        // A shape scaled to nothing (a pop-in tween starting at scale 0) touches nothing.
        Vector3 scale = transform.lossyScale;
        if (MathF.Abs(scale.x) < 1e-4f || MathF.Abs(scale.y) < 1e-4f)
        {
            DropFixture();
            return;
        }
        float[] outline = Outline(rb?.transform ?? transform);
        if (_fixture is not null && _fixture.Body == body && SameOutline(outline)) return;

        DropFixture();
        _builtOutline = outline;
        _fixture = body.CreateFixture(MakeShape(outline));
        _fixture.IsSensor = _isTrigger;
        _fixture.Friction = 0.4f;
        _fixture.Restitution = 0f;
        _fixture.Tag = this;
        rb?.ApplyMass();
    }

    private bool SameOutline(float[] outline)
    {
        if (outline.Length != _builtOutline.Length) return false;
        for (int i = 0; i < outline.Length; i++)
            if (MathF.Abs(outline[i] - _builtOutline[i]) > 1e-5f) return false;
        return true;
    }

    internal void Detach(AetherWorld world)
    {
        DropFixture();
        DropOwnBody(world);
    }

    private void DropFixture()
    {
        if (_fixture?.Body is { World: not null } body)
        {
            body.Remove(_fixture);
            (body.Tag as Rigidbody2D)?.ApplyMass();
        }
        _fixture = null;
    }

    private void DropOwnBody(AetherWorld world)
    {
        if (_ownBody is null) return;
        if (_fixture?.Body == _ownBody) _fixture = null;
        if (_ownBody.World == world) world.Remove(_ownBody);
        _ownBody = null;
    }

    internal override void EngineEnable() => gameObject.World.GetSystem<Physics2DSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<Physics2DSystem>().Remove(this);
}
