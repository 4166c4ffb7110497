using nkast.Aether.Physics2D;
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
/// exits at the next step. A pair's <see cref="Collision2D"/> lasts as long as the contact and
/// is updated in place each step (an ended contact has no points), so resting bodies cost no
/// allocations.
/// </summary>
internal sealed class Physics2DSystem : EngineSystem
{
    private enum Phase { Enter, Stay, Exit }

    // One touching pair while it lasts, with each side's view of it.
    private sealed class Touch(Collider2D a, Collider2D b, bool trigger)
    {
        public readonly Collider2D A = a, B = b;
        public readonly bool Trigger = trigger;
        public readonly Collision2D SeenByA = new(b, a), SeenByB = new(a, b);
        /// <summary>The last step the pair was found touching.</summary>
        public int Step;

        public void End()
        {
            SeenByA.contacts = [];
            SeenByB.contacts = [];
        }
    }

    private readonly record struct ContactEvent(Phase Phase, Touch Touch);

    private readonly AetherWorld _world = new(AetherVector2.Zero);
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly Dictionary<long, Touch> _touching = [];
    private readonly List<long> _ended = [];
    private readonly List<(Collider2D A, Collider2D B)> _overlaps = [];
    // Events found in a step, and those being delivered: callbacks may add events for the next step.
    private List<ContactEvent> _pending = [], _delivering = [];
    private readonly List<MonoBehaviour> _receivers = [];
    private int _step;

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
        foreach ((long key, Touch t) in _touching)
            if (ReferenceEquals(t.A, c) || ReferenceEquals(t.B, c)) _ended.Add(key);
        EndTouches();
    }

    protected internal override void FixedStep(float dt)
    {
        foreach (Rigidbody2D rb in _bodies) rb.BeforeStep(Gravity);
        foreach (Collider2D c in _colliders) c.Sync(_world);
        SkipContinuousCollisionAtRest(dt);
        // As the solver does for its own contacts, triggers are tested where the step starts.
        FindTriggerOverlaps();
        _world.Step(dt);
        foreach (Rigidbody2D rb in _bodies) rb.AfterStep();
        FindTouches();
        Deliver();
    }

    // The solver's time-of-impact pass keeps fast bodies from passing through thin ones. When no
    // body moves more than the solver's slop in a step it cannot find an impact, yet it looks at
    // every resting contact (and allocates as it does), so such steps go without it.
    private void SkipContinuousCollisionAtRest(float dt)
    {
        bool moving = false;
        foreach (Rigidbody2D rb in _bodies) moving |= rb.MovesMoreThan(Settings.LinearSlop, dt);
        foreach (Body body in _world.BodyList) body.IgnoreCCD = !moving;
    }

    // Pairs of a trigger and another collider that overlap, one of them on a dynamic body, as the solver pairs them.
    private void FindTriggerOverlaps()
    {
        _overlaps.Clear();
        foreach (Collider2D x in _colliders)
        {
            if (x.Fixture is not { Body: { BodyType: BodyType.Dynamic, Enabled: true } } fx) continue;
            foreach (Collider2D y in _colliders)
            {
                if (y.Fixture is not { Body.Enabled: true } fy || fy.Body == fx.Body || !(fx.IsSensor || fy.IsSensor)) continue;
                // Two dynamic bodies meet from both sides; the pair is taken once.
                if (fy.Body.BodyType == BodyType.Dynamic && y.Id < x.Id) continue;
                if (ShapeOverlap.Test(fx, fy)) _overlaps.Add((x, y));
            }
        }
    }

    private void FindTouches()
    {
        _step++;
        ContactListHead contacts = _world.ContactList;
        for (Contact contact = contacts.Next; contact != contacts; contact = contact.Next)
            if (contact.IsTouching && contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b) Found(a, b, contact);
        foreach ((Collider2D a, Collider2D b) in _overlaps) Found(a, b, contact: null);
        foreach ((long key, Touch t) in _touching)
            if (t.Step != _step) _ended.Add(key);
        EndTouches();
    }

    // A pair touching in this step: a solid contact from the solver, or a trigger overlap.
    private void Found(Collider2D a, Collider2D b, Contact? contact)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        long key = ((long)a.Id << 32) | (uint)b.Id;
        bool trigger = contact is null;
        Phase phase = Phase.Stay;
        if (!_touching.TryGetValue(key, out Touch? touch) || touch.Trigger != trigger)
        {
            // A collider that turned into a trigger (or back) ends one kind of contact and starts the other.
            if (touch is not null)
            {
                touch.End();
                _pending.Add(new ContactEvent(Phase.Exit, touch));
            }
            touch = new Touch(a, b, trigger);
            _touching[key] = touch;
            phase = Phase.Enter;
        }
        touch.Step = _step;
        if (contact is not null) FillPoints(contact, touch);
        _pending.Add(new ContactEvent(phase, touch));
    }

    private void EndTouches()
    {
        foreach (long key in _ended)
        {
            if (!_touching.Remove(key, out Touch? t)) continue;
            t.End();
            _pending.Add(new ContactEvent(Phase.Exit, t));
        }
        _ended.Clear();
    }

    private static void FillPoints(Contact contact, Touch touch)
    {
        contact.GetWorldManifold(out AetherVector2 normal, out FixedArray2<AetherVector2> points);
        int count = contact.Manifold.PointCount;
        // The solver's normal points from its fixture A to B; each side's normal points towards itself.
        bool aFirst = ReferenceEquals(contact.FixtureA.Tag, touch.A);
        var toA = new Vector2(aFirst ? -normal.X : normal.X, aFirst ? -normal.Y : normal.Y);
        ContactPoint2D[] forA = Points(touch.SeenByA, count), forB = Points(touch.SeenByB, count);
        for (int i = 0; i < count; i++)
        {
            var p = new Vector2(points[i].X, points[i].Y);
            forA[i] = new ContactPoint2D(p, toA);
            forB[i] = new ContactPoint2D(p, -toA);
        }
    }

    // A side's points, in place while their number holds.
    private static ContactPoint2D[] Points(Collision2D side, int count)
    {
        if (side.contacts.Length != count) side.contacts = new ContactPoint2D[count];
        return side.contacts;
    }

    private void Deliver()
    {
        (_delivering, _pending) = (_pending, _delivering);
        foreach (ContactEvent e in _delivering)
        {
            Send(e.Phase, e.Touch.A, e.Touch.B, e.Touch.Trigger, e.Touch.SeenByA);
            Send(e.Phase, e.Touch.B, e.Touch.A, e.Touch.Trigger, e.Touch.SeenByB);
        }
        _delivering.Clear();
    }

    private void Send(Phase phase, Collider2D self, Collider2D other, bool trigger, Collision2D collision)
    {
        GameObject target = self.gameObject;
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        target.GetComponents(_receivers);
        foreach (MonoBehaviour mb in _receivers)
        {
            try
            {
                switch (phase, trigger)
                {
                    case (Phase.Enter, true): mb.OnTriggerEnter2D(other); break;
                    case (Phase.Stay, true): mb.OnTriggerStay2D(other); break;
                    case (_, true): mb.OnTriggerExit2D(other); break;
                    case (Phase.Enter, false): mb.OnCollisionEnter2D(collision); break;
                    case (Phase.Stay, false): mb.OnCollisionStay2D(collision); break;
                    default: mb.OnCollisionExit2D(collision); break;
                }
            }
            catch (Exception e) { World.LogFailure(mb, e); }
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
