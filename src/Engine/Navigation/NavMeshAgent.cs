namespace Elfling.Engine;

/// <summary>
/// Walks its object over the floor (<see cref="NavMesh"/>) towards a destination at
/// <see cref="speed"/> world units per second of scaled time, steering round obstacles and
/// turning to face where it goes. While moving it holds the object at the floor's height plus
/// <see cref="baseOffset"/>; switching it on puts the object back on the floor. Switching it off
/// drops its path. Speeds are per second, angles in degrees.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private const float ArriveTolerance = 1e-3f;

    private Vector3 _destination;
    private float _currentSpeed;

    public float speed { get; set; } = 3.5f;
    /// <summary>Degrees per second.</summary>
    public float angularSpeed { get; set; } = 120f;
    /// <summary>World units per second squared, for speeding up and braking.</summary>
    public float acceleration { get; set; } = 8f;
    /// <summary>The agent stops this far from its destination.</summary>
    public float stoppingDistance { get; set; }
    /// <summary>Slow down before the destination instead of stopping dead.</summary>
    public bool autoBraking { get; set; } = true;
    public bool updateRotation { get; set; } = true;
    /// <summary>How far the agent keeps from obstacles.</summary>
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    /// <summary>The object's height above the floor.</summary>
    public float baseOffset { get; set; }
    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool isStopped { get; set; }

    public bool hasPath { get; private set; }
    /// <summary>Paths are found at once, so never pending.</summary>
    public bool pathPending => false;
    public bool isOnNavMesh => isActiveAndEnabled;
    /// <summary>Movement of the last frame, in world units per second.</summary>
    public Vector3 velocity { get; private set; }

    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Floor distance left to the destination; 0 without a path.</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasPath) return 0f;
            Vector3 p = transform.position;
            return Vector2.Distance(new Vector2(p.x, p.z), new Vector2(_destination.x, _destination.z));
        }
    }

    private NavMeshSystem System => gameObject.World.GetSystem<NavMeshSystem>();

    /// <summary>Starts walking; only an agent that is switched on can be given a destination.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"{name}: a destination was given to a navigation agent that is switched off");
            return false;
        }
        _destination = target;
        hasPath = true;
        return true;
    }

    public void ResetPath()
    {
        hasPath = false;
        velocity = Vector3.zero;
        _currentSpeed = 0f;
    }

    /// <summary>Puts the agent at the walkable point nearest <paramref name="position"/> and drops its path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Place(position);
        return true;
    }

    private void Place(Vector3 position)
    {
        NavMeshSystem system = System;
        system.Prepare(this);
        Vector2 p = system.Walkable(new Vector2(position.x, position.z), Vector2.right);
        transform.position = new Vector3(p.x, system.GroundHeight + baseOffset, p.y);
    }

    internal void Move(NavMeshSystem system, float dt)
    {
        if (!hasPath || isStopped)
        {
            velocity = Vector3.zero;
            _currentSpeed = 0f;
            return;
        }
        Vector3 start = transform.position;
        var from = new Vector2(start.x, start.z);
        var target = new Vector2(_destination.x, _destination.z);
        Vector2 goal = system.Walkable(target, from - target);
        float distance = Vector2.Distance(from, goal);
        if (distance <= stoppingDistance + ArriveTolerance)
        {
            Arrive(system, goal);
            return;
        }

        float wanted = speed;
        if (autoBraking) wanted = MathF.Min(wanted, MathF.Sqrt(2f * acceleration * MathF.Max(0f, distance - stoppingDistance)));
        _currentSpeed = wanted < _currentSpeed ? wanted : Mathf.MoveTowards(_currentSpeed, wanted, acceleration * dt);

        Vector2 heading = system.Heading(from, goal);
        Vector2 to = system.Walkable(from + heading * MathF.Min(_currentSpeed * dt, distance), heading);
        transform.position = new Vector3(to.x, system.GroundHeight + baseOffset, to.y);
        var moved = new Vector3(to.x - from.x, 0f, to.y - from.y);
        velocity = moved / dt;
        if (updateRotation && moved.sqrMagnitude > 1e-12f)
            transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.LookRotation(moved), angularSpeed * dt);

        if (Vector2.Distance(to, goal) <= stoppingDistance + ArriveTolerance) Arrive(system, goal);
    }

    // Without a stopping distance the agent ends exactly on its goal.
    private void Arrive(NavMeshSystem system, Vector2 goal)
    {
        if (stoppingDistance <= ArriveTolerance) transform.position = new Vector3(goal.x, system.GroundHeight + baseOffset, goal.y);
        ResetPath();
    }

    internal override void EngineEnable()
    {
        System.Add(this);
        Place(transform.position);
    }

    internal override void EngineDisable()
    {
        System.Remove(this);
        ResetPath();
    }
}
