namespace Elfling.Engine;

/// <summary>
/// The world's 3D physics: each fixed step moves the rigid bodies, pushes their solid colliders
/// out of the fixed ones, then reports trigger overlaps. A pair reports when one side is a
/// trigger and at least one side moves with a rigid body (two colliders of the same body never
/// pair). Callbacks go to every script on both objects once the step is done; a collider that is
/// switched off or destroyed while overlapping reports its exits at the next step.
/// </summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private enum Phase { Enter, Stay, Exit }

    private readonly record struct TriggerEvent(Phase Phase, Collider A, Collider B);

    private const int PushPasses = 2;

    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private Dictionary<long, (Collider A, Collider B)> _touching = [];
    private List<TriggerEvent> _pending = [];

    public Vector3 Gravity = new(0f, -9.81f, 0f);

    public void Add(Collider c) { if (!_colliders.Contains(c)) _colliders.Add(c); }

    public void Remove(Collider c)
    {
        _colliders.Remove(c);
        foreach ((long key, (Collider a, Collider b)) in _touching.ToArray())
        {
            if (!ReferenceEquals(a, c) && !ReferenceEquals(b, c)) continue;
            _touching.Remove(key);
            _pending.Add(new TriggerEvent(Phase.Exit, a, b));
        }
    }

    public void Add(Rigidbody b) { if (!_bodies.Contains(b)) _bodies.Add(b); }
    public void Remove(Rigidbody b) => _bodies.Remove(b);

    public IEnumerable<RaycastHit> Raycast(Ray ray, float maxDistance, int layerMask)
    {
        foreach (Collider c in _colliders.ToArray())
        {
            if ((layerMask & (1 << c.gameObject.layer)) == 0) continue;
            if (c.Raycast(ray, out RaycastHit hit, maxDistance)) yield return hit;
        }
    }

    protected internal override void FixedStep(float dt)
    {
        Collider[] colliders = _colliders.ToArray();
        Rigidbody?[] owners = Array.ConvertAll(colliders, c => c.attachedRigidbody);
        foreach (Rigidbody body in _bodies.ToArray())
        {
            if (body.isKinematic) continue;
            body.Integrate(dt, Gravity);
            PushOut(body, colliders, owners);
        }
        FindTriggers(colliders, owners);
        Deliver();
    }

    // Solid colliders that physics does not move (static, or on kinematic bodies) stop moving ones.
    private static void PushOut(Rigidbody body, Collider[] colliders, Rigidbody?[] owners)
    {
        for (int pass = 0; pass < PushPasses; pass++)
        {
            for (int i = 0; i < colliders.Length; i++)
            {
                if (colliders[i].isTrigger || !ReferenceEquals(owners[i], body)) continue;
                for (int j = 0; j < colliders.Length; j++)
                {
                    if (colliders[j].isTrigger || owners[j] is { isKinematic: false }) continue;
                    if (ShapeMath.Contact(colliders[i].WorldShape(), colliders[j].WorldShape(), out Vector3 normal, out float depth) && depth > 0f)
                        body.PushOut(normal, depth);
                }
            }
        }
    }

    private void FindTriggers(Collider[] colliders, Rigidbody?[] owners)
    {
        var shapes = Array.ConvertAll(colliders, c => c.WorldShape());
        var now = new Dictionary<long, (Collider, Collider)>();
        for (int i = 0; i < colliders.Length; i++)
        {
            for (int j = i + 1; j < colliders.Length; j++)
            {
                if (!colliders[i].isTrigger && !colliders[j].isTrigger) continue;
                if (owners[i] is null && owners[j] is null) continue;
                if (ReferenceEquals(owners[i], owners[j])) continue;
                if (!ShapeMath.Contact(shapes[i], shapes[j], out _, out _)) continue;
                (Collider a, Collider b) = colliders[i].Id < colliders[j].Id ? (colliders[i], colliders[j]) : (colliders[j], colliders[i]);
                long key = ((long)a.Id << 32) | (uint)b.Id;
                now[key] = (a, b);
                _pending.Add(new TriggerEvent(_touching.ContainsKey(key) ? Phase.Stay : Phase.Enter, a, b));
            }
        }
        foreach ((long key, (Collider a, Collider b)) in _touching)
            if (!now.ContainsKey(key)) _pending.Add(new TriggerEvent(Phase.Exit, a, b));
        _touching = now;
    }

    private void Deliver()
    {
        List<TriggerEvent> events = _pending;
        _pending = [];
        foreach (TriggerEvent e in events)
        {
            Send(e.Phase, e.A.gameObject, e.B);
            Send(e.Phase, e.B.gameObject, e.A);
        }
    }

    private static void Send(Phase phase, GameObject target, Collider other)
    {
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        foreach (MonoBehaviour mb in target.GetComponents<MonoBehaviour>())
        {
            World.Guard(mb, phase switch
            {
                Phase.Enter => () => mb.OnTriggerEnter(other),
                Phase.Stay => () => mb.OnTriggerStay(other),
                _ => () => mb.OnTriggerExit(other),
            });
        }
    }
}
