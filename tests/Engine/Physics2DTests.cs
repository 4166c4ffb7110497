/*
 * Exercises the 2D physics through the component API: falling, forces, contacts, triggers,
 * constraints and changes made through the transform. Box and Ground build the scenes, the host
 * runs them for a given time, and a Recorder component turns collision and trigger callbacks into
 * strings, so that both their kind and their order can be compared. Recorder lists belong to the
 * instance, so two objects in one scene keep separate logs. Resting heights follow from half
 * sizes, with ranges that leave room for solver tolerance.
 */
namespace Elfling.Tests.Engine;

public class Physics2DTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Recorder : MonoBehaviour
    {
        public readonly List<string> Seen = [];
        /// <summary>
        /// Keeps the last contact, so that a test can inspect its normal and colliders after the
        /// step.
        /// </summary>
        public Collision2D? LastEnter;
        protected internal override void OnCollisionEnter2D(Collision2D c) { LastEnter = c; Seen.Add("hit " + c.gameObject.name); }
        protected internal override void OnCollisionExit2D(Collision2D c) => Seen.Add("left " + c.gameObject.name);
        protected internal override void OnTriggerEnter2D(Collider2D other) => Seen.Add("enter " + other.name);
        protected internal override void OnTriggerExit2D(Collider2D other) => Seen.Add("exit " + other.name);
    }

    /// <summary>
    /// Without a body type the object gets only a collider and acts as static geometry; with one,
    /// the body is added before the collider.
    /// </summary>
    private static GameObject Box(string name, Vector2 position, Vector2 size, RigidbodyType2D? body = null)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        if (body is { } type) go.AddComponent<Rigidbody2D>().bodyType = type;
        go.AddComponent<BoxCollider2D>().size = size;
        return go;
    }

    /// <summary>
    /// One unit high and centred at -0.5, so its top surface lies at y = 0.
    /// </summary>
    private static GameObject Ground() => Box("ground", new Vector2(0, -0.5f), new Vector2(20, 1));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Body_FallsUnderGravityScale(float scale)
    {
        var go = new GameObject("figure");
        go.transform.position = new Vector3(0, 10, 3);
        Rigidbody2D rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = scale;

        _host.Step(1f);

        Assert.Equal(-9.81f * scale, rb.velocity.y, 2);
        // The exact fall after one second is 4.905 × scale; the range allows for stepwise
        // integration. The extra 1e-3 matters for scale 0, where both bounds would otherwise be
        // exactly 10.
        Assert.InRange(go.transform.position.y, 10f - 5.2f * scale - 1e-3f, 10f - 4.7f * scale + 1e-3f);
        Assert.Equal(3f, go.transform.position.z);
    }

    [Fact]
    public void Gravity_IsASettingOfTheWorld()
    {
        Physics2D.gravity = new Vector2(0, -1);
        Rigidbody2D rb = new GameObject("coin").AddComponent<Rigidbody2D>();
        _host.Step(1f);
        Assert.Equal(-1f, rb.velocity.y, 2);

        // Creating another host brings gravity back to its default, so a value set by one test
        // does not carry over to the next.
        _ = new HeadlessHost();
        Assert.Equal(new Vector2(0, -9.81f), Physics2D.gravity);
    }

    /// <summary>
    /// With a fixed step of 0.02: 300 / 1 × 0.02 = 6 and 900 / 2 × 0.02 = 9.
    /// </summary>
    [Theory]
    [InlineData(300f, 1f, 6f)]
    [InlineData(900f, 2f, 9f)]
    public void AddForce_AppliedOnce_ChangesVelocityByForceOverMassTimesFixedStep(float force, float mass, float expected)
    {
        Rigidbody2D rb = new GameObject("figure").AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.mass = mass;
        rb.AddForce(new Vector2(force, force));

        // Covers about five fixed steps. A force that was not cleared after the first would give
        // roughly 30 instead of 6.
        _host.Step(0.1f);

        Assert.Equal(expected, rb.velocity.x, 3);
        Assert.Equal(expected, rb.velocity.y, 3);
    }

    [Fact]
    public void AddForce_Impulse_ChangesVelocityAtOnce_AndKinematicIgnoresForces()
    {
        Rigidbody2D rb = new GameObject("a").AddComponent<Rigidbody2D>();
        rb.mass = 2f;
        rb.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        // An impulse of 4 on mass 2 gives 2 at once, before any step has run.
        Assert.Equal(2f, rb.velocity.x, 4);

        Rigidbody2D still = new GameObject("b").AddComponent<Rigidbody2D>();
        still.bodyType = RigidbodyType2D.Kinematic;
        still.AddForce(new Vector2(400, 0));
        _host.Step(0.5f);
        // The kinematic body stays at the origin although both a force and default gravity would
        // move a dynamic one.
        Assert.Equal(Vector3.zero, still.transform.position);
    }

    [Fact]
    public void Box_LandsOnStaticBox_WithCollisionEnterOnBoth_AndComesToRest()
    {
        GameObject ground = Ground();
        GameObject figure = Box("figure", new Vector2(0, 2), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        Recorder figureLog = figure.AddComponent<Recorder>();
        Recorder groundLog = ground.AddComponent<Recorder>();

        _host.Step(2f);

        // Exactly one entry means that the contact neither flickers nor repeats while the box
        // settles.
        Assert.Equal(["hit ground"], figureLog.Seen);
        Assert.Equal(["hit figure"], groundLog.Seen);
        // The half height of 0.25 above the ground's top at 0, with a little slack for the
        // solver's contact gap.
        Assert.InRange(figure.transform.position.y, 0.24f, 0.28f);
        Assert.Equal(0f, figure.GetComponent<Rigidbody2D>()!.velocity.y, 2);
        // The normal points towards the object that receives the callback, so the two sides see
        // opposite directions.
        Assert.Equal(Vector2.up, figureLog.LastEnter!.GetContact(0).normal);
        Assert.Equal(Vector2.up * -1f, groundLog.LastEnter!.GetContact(0).normal);
        // Seen from the ground, collider is the other party and otherCollider is its own.
        Assert.Same(figure.GetComponent<BoxCollider2D>(), groundLog.LastEnter.collider);
        Assert.Same(ground.GetComponent<BoxCollider2D>(), groundLog.LastEnter.otherCollider);
    }

    [Fact]
    public void Sensor_ReportsTriggerEnter_AndLetsTheBodyFallThrough()
    {
        GameObject ghost = Box("ghost", new Vector2(0, 0), new Vector2(4, 0.5f));
        ghost.GetComponent<BoxCollider2D>()!.isTrigger = true;
        Recorder ghostLog = ghost.AddComponent<Recorder>();
        var coin = new GameObject("coin");
        coin.transform.position = new Vector3(0, 2, 0);
        coin.AddComponent<Rigidbody2D>();
        coin.AddComponent<CircleCollider2D>().radius = 0.25f;
        Recorder coinLog = coin.AddComponent<Recorder>();

        _host.Step(1.5f);

        // The recorders also log collisions, so these exact lists show that a trigger produces no
        // collision callback as well.
        Assert.Equal(["enter coin", "exit coin"], ghostLog.Seen);
        Assert.Equal(["enter ghost", "exit ghost"], coinLog.Seen);
        Assert.True(coin.transform.position.y < -2f);
    }

    [Fact]
    public void StepTurnedToTrigger_LetsTheStandingFigureFall()
    {
        GameObject step = Box("step", Vector2.zero, new Vector2(2, 0.5f));
        GameObject figure = Box("figure", new Vector2(0, 1), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        Recorder log = figure.AddComponent<Recorder>();
        _host.Step(1f);
        // The step's top is at 0.25 and the figure's half height is 0.25, so it stands at about
        // 0.5.
        Assert.InRange(figure.transform.position.y, 0.4f, 0.6f);

        step.GetComponent<BoxCollider2D>()!.isTrigger = true;
        _host.Step(1f);

        Assert.True(figure.transform.position.y < -1f);
        // Turning the step into a trigger ends the solid contact first and then opens a trigger
        // pair, which closes once the figure has fallen out.
        Assert.Equal(["hit step", "left step", "enter step", "exit step"], log.Seen);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void Collision_ReportsExit_WhenTheOtherColliderGoesAway(string how)
    {
        GameObject ground = Ground();
        // The figure starts 0.05 above the ground, so it has landed long before the half second is
        // over.
        GameObject figure = Box("figure", new Vector2(0, 0.3f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        Recorder log = figure.AddComponent<Recorder>();
        _host.Step(0.5f);

        switch (how)
        {
            case "destroy": Object.Destroy(ground); break;
            case "deactivate": ground.SetActive(false); break;
            default: ground.GetComponent<BoxCollider2D>()!.enabled = false; break;
        }
        _host.Step(0.5f);

        // The exit must arrive in all three cases, and the name of the ground must still be
        // readable, even after it was destroyed.
        Assert.Equal(["hit ground", "left ground"], log.Seen);
        Assert.True(figure.transform.position.y < 0f);
    }

    [Fact]
    public void MovedTransform_CarriesTheBody_AndKeepsItsVelocity()
    {
        var go = new GameObject("figure");
        Rigidbody2D rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.velocity = new Vector2(1, 0);
        _host.Step(0.5f);

        go.transform.position = new Vector3(10, 5, 0);
        _host.Step(0.5f);

        // Half a second at speed 1 from the new x = 10. The jump itself must not be turned into
        // velocity, which is why the velocity is checked as well.
        Assert.Equal(10.5f, go.transform.position.x, 2);
        Assert.Equal(5f, go.transform.position.y, 3);
        Assert.Equal(1f, rb.velocity.x, 3);
    }

    [Fact]
    public void MovingStaticCollider_FollowsItsTransform()
    {
        GameObject block = Box("block", new Vector2(0, 0), new Vector2(2, 0.5f));
        GameObject figure = Box("figure", new Vector2(5, 1), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        // Moved after the collider was made. At its old place the block reaches only to x = 1, so
        // the figure at x = 5 is caught only if the shape follows the transform.
        block.transform.position = new Vector3(5, 0, 0);

        _host.Step(1f);

        Assert.InRange(figure.transform.position.y, 0.4f, 0.6f);
    }

    [Fact]
    public void Constraints_FreezeRotation_KeepsTheFigureUpright()
    {
        var slope = Box("slope", Vector2.zero, new Vector2(20, 1));
        // Tilted so that a landing box is turned by the contact; the free box serves as the
        // control for the frozen one.
        slope.transform.eulerAngles = new Vector3(0, 0, 25);
        GameObject free = Box("free", new Vector2(-3, 3), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        GameObject upright = Box("upright", new Vector2(3, 5), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        upright.GetComponent<Rigidbody2D>()!.constraints = RigidbodyConstraints2D.FreezeRotation;

        _host.Step(1.5f);

        Assert.Equal(0f, upright.transform.eulerAngles.z, 3);
        Assert.NotEqual(0f, free.transform.eulerAngles.z, 1);
    }

    [Fact]
    public void NotSimulated_BodyNeitherMovesNorTouches()
    {
        Ground();
        GameObject figure = Box("figure", new Vector2(0, 2), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        figure.GetComponent<Rigidbody2D>()!.simulated = false;

        _host.Step(1f);

        // Compared without tolerance, since not even one step of gravity may reach the body.
        Assert.Equal(2f, figure.transform.position.y);
    }

    [Fact]
    public void ColliderScaledToNothing_TouchesNothing_UntilItGrows()
    {
        GameObject step = Box("step", Vector2.zero, new Vector2(2, 0.5f));
        // A zero scale leaves the shape without any extent, a case the physics has to accept
        // without reporting a contact.
        step.transform.localScale = Vector3.zero;
        GameObject figure = Box("figure", new Vector2(0, 1), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        Recorder log = figure.AddComponent<Recorder>();
        _host.Step(0.2f);
        Assert.Empty(log.Seen);

        step.transform.localScale = Vector3.one;
        // Undoes the fall of the first 0.2 seconds, position and velocity both, so that the second
        // run starts from rest at the same height.
        figure.transform.position = new Vector3(0, 1, 0);
        figure.GetComponent<Rigidbody2D>()!.velocity = Vector2.zero;
        _host.Step(1f);

        Assert.Equal(["hit step"], log.Seen);
        Assert.InRange(figure.transform.position.y, 0.4f, 0.6f);
    }
}
