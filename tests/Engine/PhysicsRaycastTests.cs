/*
 * Tests Physics.Raycast and RaycastAll against spheres, boxes and capsules. Place puts a collider
 * on a chosen layer, and Down builds a ray from y = 10 straight down, so an expected distance is
 * 10 minus the height of the surface that is hit. The constructor makes a new HeadlessHost before
 * each case, and apart from one step needed to complete a Destroy, the queries run directly after
 * the scene is set up.
 */
namespace Elfling.Tests.Engine;

public class PhysicsRaycastTests
{
    public PhysicsRaycastTests() => _ = new HeadlessHost();

    private static Ray Down(float x, float z) => new(new Vector3(x, 10f, z), Vector3.down);

    /// <summary>
    /// The layer is assigned before the collider is added, so the collider is created on an object
    /// that already has its final layer and position.
    /// </summary>
    private static T Place<T>(string name, Vector3 position, int layer = 0) where T : Collider, new()
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        return go.AddComponent<T>();
    }

    [Fact]
    public void Raycast_HitsNearestCollider_OnTheMask()
    {
        // AddLayer returns a layer index, not a mask, so it has to be shifted into a bit before it
        // goes to Raycast.
        int land = LayerMask.AddLayer("land");
        Place<BoxCollider>("ground", Vector3.zero, land);
        Place<SphereCollider>("ball", new Vector3(0, 2, 0));
        Place<SphereCollider>("high", new Vector3(0, 4, 0), land);

        Assert.True(Physics.Raycast(Down(0, 0), out RaycastHit hit));
        Assert.Equal("high", hit.collider.name);
        // The default radius of 0.5 puts the top of the upper ball at 4.5, and 10 - 4.5 = 5.5.
        Assert.Equal(5.5f, hit.distance, 4);
        Assert.Equal(new Vector3(0, 4.5f, 0), hit.point);
        Assert.Equal(Vector3.up, hit.normal);

        // Only the middle ball is on the default layer, so the nearer one above it is skipped: 10
        // - 2.5 = 7.5.
        Assert.True(Physics.Raycast(Down(0, 0), out hit, 100f, LayerMask.GetMask("Default")));
        Assert.Equal("ball", hit.transform.name);
        Assert.Equal(7.5f, hit.distance, 4);

        Assert.True(Physics.Raycast(Down(0, 0), out hit, 100f, 1 << land));
        Assert.Equal("high", hit.collider.name);
        // No collider was placed on the new layer, so the ray finds nothing.
        Assert.False(Physics.Raycast(Down(0, 0), 5f, 1 << LayerMask.AddLayer("sea")));
    }

    [Fact]
    public void Raycast_IgnoresInactiveDisabledAndDestroyedColliders()
    {
        SphereCollider inactive = Place<SphereCollider>("inactive", new Vector3(0, 3, 0));
        SphereCollider disabled = Place<SphereCollider>("disabled", new Vector3(0, 2, 0));
        SphereCollider destroyed = Place<SphereCollider>("destroyed", new Vector3(0, 1, 0));
        Place<BoxCollider>("ground", Vector3.zero);
        inactive.gameObject.SetActive(false);
        disabled.enabled = false;
        Object.Destroy(destroyed.gameObject);
        // Destroy takes effect only when a step ends; without this the destroyed ball would still
        // be there to hit.
        World.Current.Step(0.02f);

        Assert.True(Physics.Raycast(Down(0, 0), out RaycastHit hit));
        Assert.Equal("ground", hit.collider.name);

        inactive.gameObject.SetActive(true);
        // Switching the object on again must bring the collider back into queries without a step
        // in between.
        Assert.Equal("inactive", Physics.RaycastAll(Down(0, 0))[0].collider.name);
    }

    [Fact]
    public void RaycastAll_ReturnsEveryHit_NearestFirst_IncludingTriggers()
    {
        // Created from lowest to highest, the reverse of the expected result, so creation order
        // cannot pass for sorting by distance.
        Place<BoxCollider>("ground", Vector3.zero);
        Place<SphereCollider>("ball", new Vector3(0, 2, 0)).isTrigger = true;
        CapsuleCollider pet = Place<CapsuleCollider>("pet", new Vector3(0, 5, 0));
        pet.radius = 0.3f;
        Place<SphereCollider>("aside", new Vector3(3, 2, 0));

        string[] names = Physics.RaycastAll(Down(0, 0)).Select(h => h.collider.name).ToArray();

        Assert.Equal(["pet", "ball", "ground"], names);
    }

    [Theory]
    [InlineData(0f, 0f, true)]     // straight through the centre
    [InlineData(0.45f, 0f, true)]  // inside the scaled radius
    [InlineData(0.6f, 0f, false)]  // outside it
    public void Raycast_UsesWorldScale_OfTheShape(float x, float z, bool expected)
    {
        var parent = new GameObject("parent");
        parent.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        SphereCollider ball = Place<SphereCollider>("ball", new Vector3(0, 1, 0));
        ball.transform.SetParent(parent.transform);
        // Parent scale 0.5 times local scale 2 gives a world scale of 1 and a radius of 0.5. With
        // the local scale alone the radius would be 1, and the ray at 0.6 would hit.
        ball.transform.localScale = new Vector3(2f, 2f, 2f);

        Assert.Equal(expected, Physics.Raycast(Down(x, z), out _));
    }

    /// <summary>
    /// The default height of 2 puts the upright top at 1. With radius 0.3 the straight part ends
    /// 0.7 from the centre, so at 0.9 the round end is √(0.3² - 0.2²) ≈ 0.224 high, and 10 - 0.224
    /// = 9.776.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 9f)]      // onto the top of an upright capsule
    [InlineData(0f, 0f, 90f, 9.7f)]   // lying along x: its side is 0.3 up
    [InlineData(0.9f, 0f, 90f, 9.776f)] // over the round end, 0.2 beyond the straight part
    public void Raycast_HitsCapsule_InItsOrientation(float x, float z, float roll, float expected)
    {
        CapsuleCollider c = Place<CapsuleCollider>("pet", Vector3.zero);
        c.radius = 0.3f;
        c.transform.eulerAngles = new Vector3(0, 0, roll);

        Assert.True(Physics.Raycast(Down(x, z), out RaycastHit hit));
        Assert.Equal(expected, hit.distance, 2);
    }

    [Fact]
    public void Raycast_HitsRotatedBox_OnItsFace()
    {
        BoxCollider box = Place<BoxCollider>("box", Vector3.zero);
        box.size = new Vector3(2, 2, 2);
        box.transform.eulerAngles = new Vector3(0, 0, 45f);
        var ray = new Ray(new Vector3(-10, 0, 0), Vector3.right);

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        // Turned by 45 degrees, the box points an edge at the ray. That edge lies half a diagonal,
        // √2 ≈ 1.414, from the centre, where an unrotated box would give a distance of 9.
        Assert.Equal(10f - MathF.Sqrt(2f), hit.distance, 3);
    }
}
