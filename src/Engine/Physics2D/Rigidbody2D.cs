using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Elfling.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity or the game; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,
    /// <summary>Does not move by physics.</summary>
    Static,
}

public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next fixed step.</summary>
    Force,
    /// <summary>A change of momentum, at once.</summary>
    Impulse,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// A 2D body on the x-y plane, simulated by the world's 2D physics each fixed step. The game may
/// move its transform at any time (tweens, parenting): the body follows before the next step,
/// keeping its velocity. After the step a moving body writes its place back to the transform.
/// Angles are in degrees.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private Vector2 _velocity;
    private float _angularVelocity;
    private bool _simulated = true;
    private RigidbodyConstraints2D _constraints;
    private Vector2 _syncedPosition;
    private float _syncedAngle;
    private bool _placed;

    internal Body? Body { get; private set; }

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set { _bodyType = value; if (Body is not null) Body.BodyType = ToAether(value); ApplyMass(); }
    }

    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>How strongly the world's 2D gravity pulls this body.</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>In kilograms, whatever the shapes' areas; never below a small positive value.</summary>
    public float mass
    {
        get => _mass;
        set { _mass = MathF.Max(1e-4f, value); ApplyMass(); }
    }

    /// <summary>Linear damping per second.</summary>
    public float drag
    {
        get => _drag;
        set { _drag = value; if (Body is not null) Body.LinearDamping = value; }
    }

    public float angularDrag
    {
        get => _angularDrag;
        set { _angularDrag = value; if (Body is not null) Body.AngularDamping = value; }
    }

    /// <summary>In world units per second.</summary>
    public Vector2 velocity
    {
        get => Body is null ? _velocity : FromAether(Body.LinearVelocity);
        set { _velocity = value; if (Body is not null) Body.LinearVelocity = Physics2DSystem.ToAether(value); }
    }

    /// <summary>In degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * Mathf.Rad2Deg;
        set { _angularVelocity = value; if (Body is not null) Body.AngularVelocity = value * Mathf.Deg2Rad; }
    }

    /// <summary>A body that is not simulated neither moves nor touches anything.</summary>
    public bool simulated
    {
        get => _simulated;
        set { _simulated = value; if (Body is not null) Body.Enabled = value; }
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set { _constraints = value; if (Body is not null) Body.FixedRotation = FreezesRotation; ApplyMass(); }
    }

    public bool freezeRotation
    {
        get => FreezesRotation;
        set => constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    private bool FreezesRotation => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;

    public Vector2 position => transform.position;
    /// <summary>The angle about z, in degrees.</summary>
    public float rotation => transform.eulerAngles.z;

    /// <summary>Puts the body at <paramref name="target"/>; it is there for the next step.</summary>
    public void MovePosition(Vector2 target) => transform.position = new Vector3(target.x, target.y, transform.position.z);

    /// <summary>Only dynamic bodies take forces.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse)
        {
            velocity += force / _mass;
            return;
        }
        if (Body is null) _velocity += force / _mass * Time.FixedStep;
        else Body.ApplyForce(Physics2DSystem.ToAether(force));
    }

    internal void Create(AetherWorld world)
    {
        Body = world.CreateBody(Physics2DSystem.ToAether(transform.position), transform.eulerAngles.z * Mathf.Deg2Rad, ToAether(_bodyType));
        Body.Tag = this;
        Body.IgnoreGravity = true;
        Body.SleepingAllowed = false;
        Body.LinearDamping = _drag;
        Body.AngularDamping = _angularDrag;
        Body.FixedRotation = FreezesRotation;
        Body.LinearVelocity = Physics2DSystem.ToAether(_velocity);
        Body.AngularVelocity = _angularVelocity * Mathf.Deg2Rad;
        Body.Enabled = _simulated;
        _placed = false;
        ApplyMass();
    }

    internal void Destroy(AetherWorld world)
    {
        if (Body is null) return;
        _velocity = velocity;
        _angularVelocity = angularVelocity;
        if (Body.World == world) world.Remove(Body);
        Body = null;
    }

    // Shapes carry a density only so the solver has an inertia; the mass is always the one set here.
    internal void ApplyMass()
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic) return;
        Body.Mass = _mass;
    }

    /// <summary>Before a step: follow the transform if the game moved it, and feel gravity.</summary>
    internal void BeforeStep(Vector2 gravity)
    {
        if (Body is null) return;
        Vector2 p = transform.position;
        float angle = transform.eulerAngles.z;
        if (!_placed || (p - _syncedPosition).sqrMagnitude > 1e-10f || MathF.Abs(Mathf.DeltaAngle(angle, _syncedAngle)) > 1e-3f)
        {
            Body.SetTransform(Physics2DSystem.ToAether(p), angle * Mathf.Deg2Rad);
            _syncedPosition = p;
            _syncedAngle = angle;
            _placed = true;
        }
        if (_bodyType == RigidbodyType2D.Dynamic && _simulated)
            Body.ApplyForce(Physics2DSystem.ToAether(gravity * gravityScale * _mass));
    }

    /// <summary>Whether the body, at its speed, moves further than <paramref name="distance"/> in
    /// <paramref name="dt"/> seconds (a turn counts as if the body were one unit across).</summary>
    internal bool MovesMoreThan(float distance, float dt)
    {
        if (Body is not { Enabled: true } body || _bodyType == RigidbodyType2D.Static) return false;
        float d = distance / dt;
        return body.LinearVelocity.LengthSquared() > d * d || MathF.Abs(body.AngularVelocity) > d;
    }

    /// <summary>After a step: a moving body writes its place back to the transform.</summary>
    internal void AfterStep()
    {
        if (Body is null || _bodyType == RigidbodyType2D.Static || !_simulated) return;
        Vector2 p = FromAether(Body.Position);
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            Vector2 v = velocity;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) { p.x = _syncedPosition.x; v.x = 0f; }
            if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) { p.y = _syncedPosition.y; v.y = 0f; }
            velocity = v;
            Body.SetTransform(Physics2DSystem.ToAether(p), Body.Rotation);
        }
        if ((p - _syncedPosition).sqrMagnitude > 1e-12f)
        {
            transform.position = new Vector3(p.x, p.y, transform.position.z);
            _syncedPosition = p;
        }
        float angle = Body.Rotation * Mathf.Rad2Deg;
        if (MathF.Abs(Mathf.DeltaAngle(angle, _syncedAngle)) > 1e-4f)
        {
            Vector3 e = transform.eulerAngles;
            transform.eulerAngles = new Vector3(e.x, e.y, angle);
            _syncedAngle = angle;
        }
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    private static Vector2 FromAether(nkast.Aether.Physics2D.Common.Vector2 v) => new(v.X, v.Y);

    internal override void EngineEnable() => gameObject.World.GetSystem<Physics2DSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<Physics2DSystem>().Remove(this);
}
