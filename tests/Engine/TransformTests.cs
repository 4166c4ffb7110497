/*
 * Checks Transform and Quaternion arithmetic and lookup by path. The constructor makes a
 * HeadlessHost before each test case without keeping it, as no test here needs to run a frame.
 */
namespace Elfling.Tests.Engine;

public class TransformTests
{
    public TransformTests() => _ = new HeadlessHost();

    /// <summary>
    /// Turning goes through sines and cosines, so a component that should be 0 can come out as a
    /// tiny number; differences under a thousandth are let through.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).magnitude < 1e-3f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Euler_TurnsForward_LeftHanded(float x, float y, float z, float fx, float fy, float fz) =>
        Near(new Vector3(fx, fy, fz), Quaternion.Euler(x, y, z) * Vector3.forward);

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-30f, 200f, 5f)]
    [InlineData(45f, 0f, 90f)]
    public void EulerAngles_RoundTrip(float x, float y, float z)
    {
        Quaternion q = Quaternion.Euler(x, y, z);
        Quaternion back = Quaternion.Euler(q.eulerAngles);
        // Compares rotations, not angles, because different angles can mean the same turn, such as
        // -30 and 330 degrees.
        Assert.True(Quaternion.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void GetWorld_GivesExactlyTheWorldProperties_DownADeepChain()
    {
        Transform? parent = null;
        Transform t = null!;
        for (int i = 0; i < 5; i++)
        {
            t = new GameObject("link" + i).transform;
            if (parent is not null) t.SetParent(parent, false);
            t.localPosition = new Vector3(i + 0.3f, -0.7f * i, 1.1f);
            t.localEulerAngles = new Vector3(10f * i, 35f - i, 7f * i);
            // Uneven scale, mirrored on every other link, makes the order in which the chain is
            // combined matter, so GetWorld has to work in step with the properties to match them
            // without tolerance.
            t.localScale = new Vector3(1.2f, 0.8f + 0.1f * i, i % 2 == 0 ? 1f : -1f);
            parent = t;
        }
        t.GetWorld(out Vector3 position, out Quaternion rotation, out Vector3 scale);
        Assert.Equal(t.position, position);
        Assert.Equal(t.rotation, rotation);
        Assert.Equal(t.lossyScale, scale);
    }

    [Fact]
    public void WorldPosition_FollowsParent_AndReparentKeepsWorldPlacement()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.localEulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);
        // (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and moved by (1, 2,
        // 3).
        Near(new Vector3(3, 2, 3), child.position);

        // Without the false argument the world placement is kept, so the parent's scale of 2
        // passes into the child's local scale.
        child.SetParent(null);
        Near(new Vector3(3, 2, 3), child.position);
        Near(new Vector3(2, 2, 2), child.localScale);
    }

    [Fact]
    public void LocalEulerAngles_ReturnsWhatWasSet()
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0, 270, 0);
        Assert.Equal(270f, t.localEulerAngles.y);
    }

    [Fact]
    public void Find_UsesPathsAndSeesInactiveChildren()
    {
        var root = new GameObject("root").transform;
        var a = new GameObject("a").transform;
        a.SetParent(root);
        var b = new GameObject("b");
        b.transform.SetParent(a);
        b.SetActive(false);
        Assert.Same(b.transform, root.Find("a/b"));
        Assert.Null(GameObject.Find("b"));
    }
}
