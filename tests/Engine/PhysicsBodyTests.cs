/*
 * Covers the 3D Rigidbody: forces, gravity, drag, kinematic bodies and resting on or sliding along
 * colliders. Body creates an object with a given position and mass but no collider, so a test adds
 * a shape only where contact matters. The host then advances the world, and the results are
 * compared with simple mechanics, using tolerances where stepwise integration departs from the
 * exact formula.
 */
namespace Elfling.Tests.Engine;

public class PhysicsBodyTests
{
    private readonly HeadlessHost _host = new();

    private static Rigidbody Body(Vector3 position, float mass = 1f)
    {
        var go = new GameObject("body");
        go.transform.position = position;
        Rigidbody rb = go.AddComponent<Rigidbody>();
        rb.mass = mass;
        return rb;
    }

    /// <summary>
    /// Force / mass × 0.02: 400 / 1 gives 8, 400 / 2 gives 4 and 60 / 0.5 gives 2.4. The run is
    /// longer than one fixed step, so the force must be used up after the first.
    /// </summary>
    [Theory]
    [InlineData(400f, 1f, 8f)]
    [InlineData(400f, 2f, 4f)]
    [InlineData(60f, 0.5f, 2.4f)]
    public void AddForce_AppliedOnce_ChangesVelocityByForceOverMassTimesFixedStep(float force, float mass, float expected)
    {
        Rigidbody rb = Body(Vector3.zero, mass);
        rb.useGravity = false;
        rb.AddForce(new Vector3(0, force, 0));

        _host.Step(0.1f);

        Assert.Equal(expected, rb.velocity.y, 4);
    }

    /// <summary>
    /// An impulse is divided by the mass, 10 / 2 = 5, while a velocity change ignores it and gives
    /// 10. Neither waits for a step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    public void AddForce_ImmediateModes_ChangeVelocityAtOnce(ForceMode mode, float mass, float expected)
    {
        Rigidbody rb = Body(Vector3.zero, mass);
        rb.AddForce(new Vector3(10, 0, 0), mode);

        Assert.Equal(expected, rb.velocity.x, 4);
    }

    [Fact]
    public void Gravity_PullsBody_AndKinematicHoldsItStill()
    {
        Rigidbody rb = Body(new Vector3(0, 10, 0));
        rb.isKinematic = true;
        rb.AddForce(new Vector3(0, 400, 0));
        _host.Step(1f);
        Assert.Equal(10f, rb.transform.position.y, 4);
        Assert.Equal(Vector3.zero, rb.velocity);

        rb.isKinematic = false;
        _host.Step(1f);
        // The force given while kinematic must be dropped, not stored: released now, it would add
        // 400 × 0.02 = 8 and leave about -1.81.
        Assert.Equal(-9.81f, rb.velocity.y, 3);
        Assert.InRange(rb.transform.position.y, 10f - 5.2f, 10f - 4.7f);
    }

    [Fact]
    public void Body_WithoutGravity_KeepsItsVelocity_AndDragSlowsIt()
    {
        Rigidbody free = Body(Vector3.zero);
        free.useGravity = false;
        free.velocity = new Vector3(1, 0, 0);
        Rigidbody dragged = Body(Vector3.zero);
        dragged.useGravity = false;
        dragged.drag = 2f;
        dragged.velocity = new Vector3(1, 0, 0);

        _host.Step(1f);

        Assert.Equal(1f, free.transform.position.x, 3);
        Assert.Equal(1f, free.velocity.x, 4);
        // Drag 2 over one second leaves about e^-2 ≈ 0.135 of the speed; the range accepts
        // different ways of integrating it.
        Assert.InRange(dragged.velocity.x, 0.1f, 0.2f);
    }

    [Fact]
    public void FallingCapsule_ComesToRestOnTheGround()
    {
        var ground = new GameObject("ground").AddComponent<BoxCollider>();
        ground.size = new Vector3(20, 1, 20);
        ground.transform.position = new Vector3(0, -0.5f, 0);
        Rigidbody pet = Body(new Vector3(0, 3, 0));
        CapsuleCollider capsule = pet.gameObject.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1f;
        // Lifts the capsule by half its height, so its lowest point is the object's own position
        // and a resting pet has y = 0.
        capsule.center = new Vector3(0, 0.5f, 0);

        _host.Step(3f);

        Assert.Equal(0f, pet.transform.position.y, 2);
        Assert.Equal(0f, pet.velocity.y, 2);
    }

    [Fact]
    public void FallingBall_RollsNotThroughASlope_ButSlidesAlongIt()
    {
        var slope = new GameObject("slope").AddComponent<BoxCollider>();
        slope.size = new Vector3(20, 1, 20);
        slope.transform.eulerAngles = new Vector3(0, 0, 20);
        Rigidbody ball = Body(new Vector3(0, 3, 0));
        ball.gameObject.AddComponent<SphereCollider>().radius = 0.5f;

        _host.Step(1.5f);

        // Turns the ball's position into the slope's own axes. The slope sits at the origin, so
        // undoing the rotation is enough.
        Vector3 onSlope = Quaternion.Inverse(slope.transform.rotation) * ball.transform.position;
        // Half the slab's thickness plus the ball's radius: 0.5 + 0.5 = 1.
        Assert.Equal(1f, onSlope.y, 1);
        // A positive turn about z raises the +x side, so downhill is towards negative x.
        Assert.True(ball.transform.position.x < -0.2f, $"ball at {ball.transform.position}");
    }

    [Fact]
    public void Trigger_BodyDoesNotPush()
    {
        var zone = new GameObject("zone").AddComponent<BoxCollider>();
        zone.size = new Vector3(20, 1, 20);
        zone.isTrigger = true;
        Rigidbody rb = Body(new Vector3(0, 1, 0));
        rb.gameObject.AddComponent<SphereCollider>();

        _host.Step(1f);

        // Free fall for one second from y = 1 ends near -3.9; a zone that pushed back would have
        // held the ball near its top.
        Assert.True(rb.transform.position.y < -3f);
    }

    [Fact]
    public void Gravity_IsPerWorld()
    {
        Physics.gravity = new Vector3(0, -1, 0);
        Assert.Equal(new Vector3(0, -1, 0), Physics.gravity);

        // The new host starts with default gravity, so the value set above belonged to the
        // previous world.
        _ = new HeadlessHost();

        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
    }
}
