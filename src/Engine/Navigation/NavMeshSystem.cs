namespace Elfling.Engine;

/// <summary>
/// The world's floor, obstacles and agents. Agents move once a frame after Update and the
/// routines, by the frame's scaled time. Positions here are (x, z) pairs on the floor.
/// </summary>
internal sealed class NavMeshSystem : EngineSystem
{
    private readonly List<NavMeshAgent> _agents = [];
    // The agents as the step began: moving one may switch others on or off.
    private readonly List<NavMeshAgent> _stepping = [];
    private readonly List<NavMeshObstacle> _obstacles = [];
    private readonly List<(Vector2 Center, float Radius)> _blocking = [];

    public float GroundHeight;
    public Vector2[]? Area;

    public void Add(NavMeshAgent a) { if (!_agents.Contains(a)) _agents.Add(a); }
    public void Remove(NavMeshAgent a) => _agents.Remove(a);
    public void Add(NavMeshObstacle o) { if (!_obstacles.Contains(o)) _obstacles.Add(o); }
    public void Remove(NavMeshObstacle o) => _obstacles.Remove(o);

    protected internal override void AfterRoutines()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        _stepping.Clear();
        _stepping.AddRange(_agents);
        foreach (NavMeshAgent agent in _stepping)
        {
            if (agent.IsDestroyed || !agent.isActiveAndEnabled) continue;
            Prepare(agent);
            agent.Move(this, dt);
        }
    }

    /// <summary>Gathers the obstacles that stand in this agent's way, grown by its radius; never its own.</summary>
    public void Prepare(NavMeshAgent agent)
    {
        _blocking.Clear();
        float bottom = GroundHeight + agent.baseOffset, top = bottom + agent.height;
        foreach (NavMeshObstacle o in _obstacles)
        {
            if (o.IsDestroyed || ReferenceEquals(o.gameObject, agent.gameObject)) continue;
            (Vector2 c, float r, float oBottom, float oTop) = o.Footprint();
            if (oTop < bottom || oBottom > top) continue;
            _blocking.Add((c, r + agent.radius));
        }
    }

    /// <summary>
    /// Where an agent can stand nearest to <paramref name="p"/>: out of the obstacles, inside the
    /// area. A point at an obstacle's very centre leaves it towards <paramref name="side"/>.
    /// </summary>
    public Vector2 Walkable(Vector2 p, Vector2 side)
    {
        foreach ((Vector2 c, float r) in _blocking)
        {
            Vector2 d = p - c;
            float m = d.magnitude;
            if (m >= r) continue;
            Vector2 away = m > 1e-5f ? d / m : side.sqrMagnitude > 1e-10f ? side.normalized : Vector2.right;
            p = c + away * r;
        }
        return ClampToArea(p);
    }

    /// <summary>
    /// The way to head from <paramref name="from"/> to <paramref name="goal"/>: straight, or along
    /// the tangent of the nearest obstacle in the way, passing it on the goal's side.
    /// </summary>
    public Vector2 Heading(Vector2 from, Vector2 goal)
    {
        Vector2 toGoal = goal - from;
        float distance = toGoal.magnitude;
        if (distance < 1e-6f) return Vector2.zero;
        Vector2 dir = toGoal / distance;
        float nearest = float.PositiveInfinity;
        (Vector2 Center, float Radius)? hit = null;
        foreach ((Vector2 c, float r) in _blocking)
        {
            if ((goal - c).sqrMagnitude <= r * r) continue;
            Vector2 toC = c - from;
            float along = Vector2.Dot(toC, dir);
            if (along < 0f || along > distance + r) continue;
            if ((toC - dir * along).sqrMagnitude >= r * r) continue;
            if (along < nearest) { nearest = along; hit = (c, r); }
        }
        if (hit is not { } block) return dir;

        Vector2 toCenter = block.Center - from;
        float d = toCenter.magnitude;
        float cross = toCenter.x * toGoal.y - toCenter.y * toGoal.x;
        float side = cross >= 0f ? 1f : -1f;
        float angle = d <= block.Radius ? MathF.PI / 2f : MathF.Asin(block.Radius / d);
        return Rotate(toCenter / MathF.Max(d, 1e-6f), side * angle);
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.x * c - v.y * s, v.x * s + v.y * c);
    }

    private Vector2 ClampToArea(Vector2 p)
    {
        if (Area is null || Inside(Area, p)) return p;
        Vector2 best = p;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < Area.Length; i++)
        {
            Vector2 a = Area[i], b = Area[(i + 1) % Area.Length];
            Vector2 ab = b - a;
            float t = ab.sqrMagnitude < 1e-12f ? 0f : Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude);
            Vector2 q = a + ab * t;
            float dist = (q - p).sqrMagnitude;
            if (dist < bestDistance) { bestDistance = dist; best = q; }
        }
        return best;
    }

    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if ((a.y > p.y) != (b.y > p.y) && p.x < (b.x - a.x) * (p.y - a.y) / (b.y - a.y) + a.x) inside = !inside;
        }
        return inside;
    }
}
