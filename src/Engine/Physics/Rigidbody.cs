namespace Elfling.Engine;

public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next fixed step.</summary>
    Force,
    /// <summary>An acceleration, acting over the next fixed step whatever the mass.</summary>
    Acceleration,
    /// <summary>A change of momentum, at once.</summary>
    Impulse,
    /// <summary>A change of velocity, at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Moves its object under gravity and forces every fixed step, unless kinematic. Its solid
/// colliders (on this object and its children) are pushed out of colliders that do not move
/// by physics. Rotation is left to the game.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _pendingAcceleration;

    /// <summary>In kilograms; never below a small positive value.</summary>
    public float mass { get => _mass; set => _mass = MathF.Max(1e-4f, value); }
    /// <summary>Linear damping per second.</summary>
    public float drag { get; set; }
    public bool useGravity { get; set; } = true;
    /// <summary>In world units per second.</summary>
    public Vector3 velocity { get; set; }

    /// <summary>A kinematic body is moved only by the game; switching it on drops its velocity and pending forces.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (!value) return;
            velocity = Vector3.zero;
            _pendingAcceleration = Vector3.zero;
        }
    }

    public Vector3 position { get => transform.position; set => transform.position = value; }

    public void MovePosition(Vector3 target) => transform.position = target;

    /// <summary>A kinematic body ignores forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _pendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: _pendingAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / _mass; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    /// <summary>One semi-implicit Euler step; forces added since the last step act for exactly this one.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        Vector3 acceleration = _pendingAcceleration + (useGravity ? gravity : Vector3.zero);
        _pendingAcceleration = Vector3.zero;
        velocity = (velocity + acceleration * dt) * Mathf.Clamp01(1f - drag * dt);
        transform.position += velocity * dt;
    }

    /// <summary>Moves the body out along <paramref name="normal"/> and drops the velocity into the surface.</summary>
    internal void PushOut(Vector3 normal, float depth)
    {
        transform.position += normal * depth;
        float into = Vector3.Dot(velocity, normal);
        if (into < 0f) velocity -= normal * into;
    }

    internal override void EngineEnable() => gameObject.World.GetSystem<PhysicsSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<PhysicsSystem>().Remove(this);
}
