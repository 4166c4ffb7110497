namespace Elfling.Engine;

/// <summary>
/// The world's 3D physics: each fixed step moves the rigid bodies, pushes their solid colliders
/// out of the fixed ones, then reports trigger overlaps. A pair reports when one side is a
/// trigger and at least one side moves with a rigid body (two colliders of the same body never
/// pair). Callbacks go to every script on both objects once the step is done; a collider that is
/// switched off or destroyed while overlapping reports its exits at the next step.
/// Trigger pairs come from a sweep along x over the colliders' bounds, and are reported in the
/// order of the colliders' registration; a step allocates nothing once its buffers have grown.
/// </summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private enum Phase { Enter, Stay, Exit }

    private readonly record struct TriggerEvent(Phase Phase, Collider A, Collider B);

    private const int PushPasses = 2;

    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private Dictionary<long, (Collider A, Collider B)> _touching = [];
    private Dictionary<long, (Collider A, Collider B)> _touchingNext = [];
    private List<TriggerEvent> _pending = [];
    private List<TriggerEvent> _delivering = [];

    // Per-step buffers: the colliders of the step, their bodies and world shapes, the sweep's
    // order, the candidate pairs (lower index in the high half) and the scripts to call.
    private Collider[] _stepColliders = [];
    private Rigidbody?[] _owners = [];
    private ShapeVolume[] _shapes = [];
    private float[] _sweepKeys = [];
    private int[] _sweepOrder = [];
    private Rigidbody[] _stepBodies = [];
    private readonly List<long> _pairs = [];
    private readonly List<MonoBehaviour> _receivers = [];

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
        int count = _colliders.Count;
        Grow(ref _stepColliders, count);
        Grow(ref _owners, count);
        _colliders.CopyTo(_stepColliders);
        for (int i = 0; i < count; i++) _owners[i] = _stepColliders[i].attachedRigidbody;
        int bodies = _bodies.Count;
        Grow(ref _stepBodies, bodies);
        _bodies.CopyTo(_stepBodies);
        for (int b = 0; b < bodies; b++)
        {
            Rigidbody body = _stepBodies[b];
            if (body.isKinematic) continue;
            body.Integrate(dt, Gravity);
            PushOut(body, count);
        }
        FindTriggers(count);
        Deliver();
    }

    private static void Grow<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count) buffer = new T[Math.Max(count, buffer.Length * 2)];
    }

    // Solid colliders that physics does not move (static, or on kinematic bodies) stop moving ones.
    private void PushOut(Rigidbody body, int count)
    {
        Collider[] colliders = _stepColliders;
        Rigidbody?[] owners = _owners;
        for (int pass = 0; pass < PushPasses; pass++)
        {
            for (int i = 0; i < count; i++)
            {
                if (colliders[i].isTrigger || !ReferenceEquals(owners[i], body)) continue;
                for (int j = 0; j < count; j++)
                {
                    if (colliders[j].isTrigger || owners[j] is { isKinematic: false }) continue;
                    if (ShapeMath.Contact(colliders[i].WorldShape(), colliders[j].WorldShape(), out Vector3 normal, out float depth) && depth > 0f)
                        body.PushOut(normal, depth);
                }
            }
        }
    }

    private void FindTriggers(int count)
    {
        Collider[] colliders = _stepColliders;
        Rigidbody?[] owners = _owners;
        Grow(ref _shapes, count);
        Grow(ref _sweepKeys, count);
        Grow(ref _sweepOrder, count);
        for (int i = 0; i < count; i++)
        {
            _shapes[i] = colliders[i].WorldShape();
            _sweepKeys[i] = _shapes[i].Min.x;
            _sweepOrder[i] = i;
        }
        // Sweep: sorted by their left edge, each collider meets only those starting before its right edge.
        Array.Sort(_sweepKeys, _sweepOrder, 0, count);
        _pairs.Clear();
        for (int s = 0; s < count; s++)
        {
            int i = _sweepOrder[s];
            float right = _shapes[i].Max.x;
            for (int t = s + 1; t < count && _sweepKeys[t] <= right; t++)
            {
                int j = _sweepOrder[t];
                if (!colliders[i].isTrigger && !colliders[j].isTrigger) continue;
                if (owners[i] is null && owners[j] is null) continue;
                if (ReferenceEquals(owners[i], owners[j])) continue;
                _pairs.Add(i < j ? ((long)i << 32) | (uint)j : ((long)j << 32) | (uint)i);
            }
        }
        _pairs.Sort();

        Dictionary<long, (Collider, Collider)> now = _touchingNext;
        foreach (long pair in _pairs)
        {
            int i = (int)(pair >> 32), j = (int)(pair & 0xffffffff);
            if (!ShapeMath.Contact(_shapes[i], _shapes[j], out _, out _)) continue;
            (Collider a, Collider b) = colliders[i].Id < colliders[j].Id ? (colliders[i], colliders[j]) : (colliders[j], colliders[i]);
            long key = ((long)a.Id << 32) | (uint)b.Id;
            now[key] = (a, b);
            _pending.Add(new TriggerEvent(_touching.ContainsKey(key) ? Phase.Stay : Phase.Enter, a, b));
        }
        foreach ((long key, (Collider a, Collider b)) in _touching)
            if (!now.ContainsKey(key)) _pending.Add(new TriggerEvent(Phase.Exit, a, b));
        _touchingNext = _touching;
        _touchingNext.Clear();
        _touching = now;
        Array.Clear(_stepColliders, 0, count);
        Array.Clear(_owners, 0, count);
    }

    // Callbacks may switch colliders off; the exits that brings wait in the other list for the next step.
    private void Deliver()
    {
        (_delivering, _pending) = (_pending, _delivering);
        foreach (TriggerEvent e in _delivering)
        {
            Send(e.Phase, e.A.gameObject, e.B);
            Send(e.Phase, e.B.gameObject, e.A);
        }
        _delivering.Clear();
    }

    private void Send(Phase phase, GameObject target, Collider other)
    {
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        target.GetComponents(_receivers);
        foreach (MonoBehaviour mb in _receivers)
        {
            try
            {
                switch (phase)
                {
                    case Phase.Enter: mb.OnTriggerEnter(other); break;
                    case Phase.Stay: mb.OnTriggerStay(other); break;
                    default: mb.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { World.LogFailure(mb, e); }
        }
        _receivers.Clear();
    }
}
