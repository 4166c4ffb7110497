using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Elfling.Engine;

/// <summary>
/// The world's 2D physics on Aether.Physics2D. Each fixed step: bodies and fixed colliders follow
/// their transforms, the solver steps, moving bodies write back, and the contacts that began,
/// went on or ended are reported once the step is done: solid pairs as collisions, pairs with a
/// trigger as trigger overlaps, to every script on both objects. As in the solver, only pairs
/// with a dynamic body touch. A collider switched off or destroyed while touching reports its
/// exits at the next step.
/// </summary>
internal sealed class Physics2DSystem : EngineSystem
{
    private enum Phase { Enter, Stay, Exit }

    private sealed record Touch(Collider2D A, Collider2D B, bool Trigger)
    {
        public ContactPoint2D[] ForA = [];
        public ContactPoint2D[] ForB = [];
    }

    private readonly record struct ContactEvent(Phase Phase, Touch Touch);

    private readonly AetherWorld _world = new(AetherVector2.Zero);
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Rigidbody2D> _bodies = [];
    private Dictionary<long, Touch> _touching = [];
    private List<ContactEvent> _pending = [];

    public Vector2 Gravity = new(0f, -9.81f);

    public void Add(Rigidbody2D rb)
    {
        if (_bodies.Contains(rb)) return;
        _bodies.Add(rb);
        rb.Create(_world);
    }

    public void Remove(Rigidbody2D rb)
    {
        _bodies.Remove(rb);
        rb.Destroy(_world);
    }

    public void Add(Collider2D c) { if (!_colliders.Contains(c)) _colliders.Add(c); }

    public void Remove(Collider2D c)
    {
        _colliders.Remove(c);
        c.Detach(_world);
        foreach ((long key, Touch t) in _touching.ToArray())
        {
            if (!ReferenceEquals(t.A, c) && !ReferenceEquals(t.B, c)) continue;
            _touching.Remove(key);
            _pending.Add(new ContactEvent(Phase.Exit, t with { ForA = [], ForB = [] }));
        }
    }

    protected internal override void FixedStep(float dt)
    {
        foreach (Rigidbody2D rb in _bodies) rb.BeforeStep(Gravity);
        foreach (Collider2D c in _colliders) c.Sync(_world);
        _world.Step(dt);
        foreach (Rigidbody2D rb in _bodies) rb.AfterStep();
        FindTouches();
        Deliver();
    }

    private void FindTouches()
    {
        var now = new Dictionary<long, Touch>();
        foreach (Contact contact in _world.ContactList)
        {
            if (!contact.IsTouching || contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;
            if (a.Id > b.Id) (a, b) = (b, a);
            long key = ((long)a.Id << 32) | (uint)b.Id;
            var touch = new Touch(a, b, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor);
            if (!touch.Trigger) FillPoints(contact, touch);
            now[key] = touch;
            if (_touching.TryGetValue(key, out Touch? before) && before.Trigger == touch.Trigger)
            {
                _pending.Add(new ContactEvent(Phase.Stay, touch));
                continue;
            }
            // A collider that turned into a trigger (or back) ends one kind of contact and starts the other.
            if (before is not null) _pending.Add(new ContactEvent(Phase.Exit, before with { ForA = [], ForB = [] }));
            _pending.Add(new ContactEvent(Phase.Enter, touch));
        }
        foreach ((long key, Touch t) in _touching)
            if (!now.ContainsKey(key)) _pending.Add(new ContactEvent(Phase.Exit, t with { ForA = [], ForB = [] }));
        _touching = now;
    }

    private static void FillPoints(Contact contact, Touch touch)
    {
        contact.GetWorldManifold(out AetherVector2 normal, out FixedArray2<AetherVector2> points);
        int count = contact.Manifold.PointCount;
        // The solver's normal points from its fixture A to B; each side's normal points towards itself.
        bool aFirst = ReferenceEquals(contact.FixtureA.Tag, touch.A);
        var toA = new Vector2(aFirst ? -normal.X : normal.X, aFirst ? -normal.Y : normal.Y);
        var forA = new ContactPoint2D[count];
        var forB = new ContactPoint2D[count];
        for (int i = 0; i < count; i++)
        {
            var p = new Vector2(points[i].X, points[i].Y);
            forA[i] = new ContactPoint2D(p, toA);
            forB[i] = new ContactPoint2D(p, -toA);
        }
        touch.ForA = forA;
        touch.ForB = forB;
    }

    private void Deliver()
    {
        List<ContactEvent> events = _pending;
        _pending = [];
        foreach (ContactEvent e in events)
        {
            Touch t = e.Touch;
            Send(e.Phase, t.A, t.B, t.Trigger, t.ForA);
            Send(e.Phase, t.B, t.A, t.Trigger, t.ForB);
        }
    }

    private static void Send(Phase phase, Collider2D self, Collider2D other, bool trigger, ContactPoint2D[] points)
    {
        GameObject target = self.gameObject;
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        var collision = new Collision2D(other, self) { contacts = points };
        foreach (MonoBehaviour mb in target.GetComponents<MonoBehaviour>())
        {
            World.Guard(mb, (phase, trigger) switch
            {
                (Phase.Enter, true) => () => mb.OnTriggerEnter2D(other),
                (Phase.Stay, true) => () => mb.OnTriggerStay2D(other),
                (_, true) => () => mb.OnTriggerExit2D(other),
                (Phase.Enter, false) => () => mb.OnCollisionEnter2D(collision),
                (Phase.Stay, false) => () => mb.OnCollisionStay2D(collision),
                _ => () => mb.OnCollisionExit2D(collision),
            });
        }
    }

    internal static AetherVector2 ToAether(Vector2 v) => new(v.x, v.y);

    /// <summary>Moves a fixed body to its transform when the game has moved it.</summary>
    internal static void Place(Body body, Transform t)
    {
        AetherVector2 p = ToAether(t.position);
        float angle = t.eulerAngles.z * Mathf.Deg2Rad;
        if ((body.Position - p).LengthSquared() > 1e-10f || MathF.Abs(body.Rotation - angle) > 1e-5f)
            body.SetTransform(p, angle);
    }
}
