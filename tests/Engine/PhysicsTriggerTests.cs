/*
 * Tests which 3D collider pairs report trigger enter, stay and exit, to whom and in what order.
 * Make builds colliders with an optional kinematic body, tests move or change them through their
 * components, and the host's steps detect the new overlaps. Recorder keeps a log per component,
 * while SharedLog gathers the events of many objects in one list, because only a common list can
 * show the order between objects. Vanish changes the scene from inside a callback.
 */
namespace Elfling.Tests.Engine;

public class PhysicsTriggerTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Recorder : MonoBehaviour
    {
        public readonly List<string> Seen = [];
        protected internal override void OnTriggerEnter(Collider other) => Seen.Add("enter " + other.name);
        /// <summary>
        /// Stay comes again on later steps, so a run of equal entries is folded into one. The logs
        /// then do not depend on how many steps a test runs.
        /// </summary>
        protected internal override void OnTriggerStay(Collider other) { if (Seen.Count == 0 || Seen[^1] != "stay " + other.name) Seen.Add("stay " + other.name); }
        protected internal override void OnTriggerExit(Collider other) => Seen.Add("exit " + other.name);
    }

    private static T Make<T>(string name, Vector3 position, bool trigger = false, bool body = false) where T : Collider, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
        // Kinematic, so gravity and contacts do not move the body and a test alone decides its
        // position.
        if (body) go.AddComponent<Rigidbody>().isKinematic = true;
        T c = go.AddComponent<T>();
        c.isTrigger = trigger;
        return c;
    }

    [Fact]
    public void Trigger_ReportsEnterStayExit_ToScriptsOnBothObjects()
    {
        SphereCollider door = Make<SphereCollider>("door", Vector3.zero, trigger: true);
        CapsuleCollider pet = Make<CapsuleCollider>("pet", new Vector3(5, 0, 0), body: true);
        Recorder doorLog = door.gameObject.AddComponent<Recorder>();
        Recorder petLog = pet.gameObject.AddComponent<Recorder>();
        Recorder petLog2 = pet.gameObject.AddComponent<Recorder>();

        // Runs once while the two are apart, so the later enter comes from the move and not from
        // the starting scene.
        _host.Step(0.1f);
        Assert.Empty(doorLog.Seen);

        pet.transform.position = new Vector3(0.5f, 0, 0);
        _host.Step(0.1f);
        pet.transform.position = new Vector3(5, 0, 0);
        _host.Step(0.1f);

        Assert.Equal(["enter pet", "stay pet", "exit pet"], doorLog.Seen);
        Assert.Equal(["enter door", "stay door", "exit door"], petLog.Seen);
        // Two scripts of the same type on one object must both be told, with the same events.
        Assert.Equal(petLog.Seen, petLog2.Seen);
    }

    [Theory]
    [InlineData(true, false, false, true)]   // trigger, moving body on the other side
    [InlineData(false, true, false, true)]   // the body's own collider is the trigger
    [InlineData(true, false, true, false)]   // no rigid body on either side
    [InlineData(false, false, false, false)] // two solid colliders never report as triggers
    public void Trigger_PairsNeedATrigger_AndARigidBody(bool firstIsTrigger, bool secondIsTrigger, bool noBodies, bool expected)
    {
        SphereCollider first = Make<SphereCollider>("first", Vector3.zero, trigger: firstIsTrigger);
        // The centres are 0.5 apart and the default radii are 0.5, so the spheres overlap in all
        // cases; only the flags decide the outcome.
        SphereCollider second = Make<SphereCollider>("second", new Vector3(0.5f, 0, 0), trigger: secondIsTrigger, body: !noBodies);
        Recorder log = first.gameObject.AddComponent<Recorder>();

        _host.Step(0.05f);

        Assert.Equal(expected, log.Seen.Contains("enter second"));
    }

    [Fact]
    public void Trigger_ChildOfABody_PairsWithOthers_ButNotWithItsOwnBody()
    {
        CapsuleCollider pet = Make<CapsuleCollider>("pet", Vector3.zero, trigger: true, body: true);
        var finder = new GameObject("宠物寻找互动组件");
        // Passing false keeps the local position at zero, so the finder sits in the middle of the
        // pet. They overlap, yet they belong to the same body and must not pair.
        finder.transform.SetParent(pet.transform, false);
        CapsuleCollider finderCollider = finder.AddComponent<CapsuleCollider>();
        finderCollider.isTrigger = true;
        finderCollider.radius = 0.2f;
        Recorder log = finder.AddComponent<Recorder>();
        // The default box is 1 wide, so its near face is at x = 2.5, out of reach for radius 0.2
        // but well within radius 3. It has no body; the finder's parent supplies the one the pair
        // needs.
        Make<BoxCollider>("秋千(Clone)", new Vector3(3f, 0, 0));
        _host.Step(0.05f);
        Assert.Empty(log.Seen);

        finderCollider.radius = 3f;
        _host.Step(0.02f);

        // The collider grew without moving, and that alone must open the pair. Only an enter is
        // expected after this short step, as a stay does not come in the same step as its enter.
        Assert.Equal(["enter 秋千(Clone)"], log.Seen);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void Trigger_ReportsExit_WhenTheOtherColliderGoesAway(string how)
    {
        SphereCollider door = Make<SphereCollider>("door", Vector3.zero, trigger: true);
        SphereCollider pet = Make<SphereCollider>("pet", Vector3.zero, body: true);
        Recorder log = door.gameObject.AddComponent<Recorder>();
        _host.Step(0.05f);

        switch (how)
        {
            case "destroy": Object.Destroy(pet.gameObject); break;
            case "deactivate": pet.gameObject.SetActive(false); break;
            default: pet.enabled = false; break;
        }
        _host.Step(0.05f);

        // An exit is owed even when the other collider vanishes without moving away, and its name
        // must still be readable in the callback.
        Assert.Equal(["enter pet", "stay pet", "exit pet"], log.Seen);
    }

    [Fact]
    public void Trigger_CallbackMayDestroyAndDisable_WithoutBreakingTheStep()
    {
        SphereCollider coin = Make<SphereCollider>("coin", Vector3.zero, trigger: true);
        SphereCollider other = Make<SphereCollider>("other", new Vector3(0.2f, 0, 0), trigger: true);
        Make<SphereCollider>("Player", new Vector3(0.1f, 0, 0), body: true);
        // The coin switches itself off in the middle of reporting, while the pair of other and
        // Player still has events to deliver.
        coin.gameObject.AddComponent<Vanish>();
        Recorder log = other.gameObject.AddComponent<Recorder>();

        _host.Step(0.1f);

        Assert.False(coin.gameObject.activeSelf);
        // The coin is missing from this log because neither it nor the other trigger has a body.
        Assert.Equal(["enter Player", "stay Player"], log.Seen);
    }

    private sealed class Vanish : MonoBehaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => gameObject.SetActive(false);
    }

    /// <summary>
    /// Contact lasts while the centres are within 0.2 + 0.2 = 0.4, and posts are 1 apart, so the
    /// ball leaves one post before it meets the next. Moves of 0.1 are short enough not to jump
    /// over a post. The sweep therefore logs by x, whatever the order of registration.
    /// </summary>
    [Fact]
    public void Trigger_SweepingARow_MeetsEachInTurn_AndReportsAStepsEventsInRegistrationOrder()
    {
        // Registered right to left, so the order of registration differs from the order along x.
        var log = new List<string>();
        for (int x = 29; x >= 0; x--)
        {
            SphereCollider post = Make<SphereCollider>("post" + x, new Vector3(x, 0, 0), trigger: true);
            post.radius = 0.2f;
            post.gameObject.AddComponent<SharedLog>().Into = log;
        }
        SphereCollider ball = Make<SphereCollider>("ball", new Vector3(-2f, 0, 0), body: true);
        ball.radius = 0.2f;
        for (float x = -2f; x <= 31f; x += 0.1f)
        {
            ball.transform.position = new Vector3(x, 0, 0);
            _host.Frame(0.02f);
        }
        string[] expected = Enumerable.Range(0, 30).SelectMany(x => new[] { $"post{x} enter", $"post{x} exit" }).ToArray();
        Assert.Equal(expected, log);

        // One step: the big ball meets posts 3, 2 and 1 at once; they were registered in that order.
        log.Clear();
        ball.radius = 1.2f;
        // The reach is now 1.2 + 0.2 = 1.4: posts 1 and 3 are at distance 1, while posts 0 and 4
        // at distance 2 stay out.
        ball.transform.position = new Vector3(2f, 0, 0);
        _host.Frame(0.02f);
        Assert.Equal(["post3 enter", "post2 enter", "post1 enter"], log);
    }

    private sealed class SharedLog : MonoBehaviour
    {
        /// <summary>
        /// Starts as a private list and is replaced right after AddComponent, before the first step
        /// can report anything.
        /// </summary>
        public List<string> Into = [];
        protected internal override void OnTriggerEnter(Collider other) => Into.Add(name + " enter");
        protected internal override void OnTriggerExit(Collider other) => Into.Add(name + " exit");
    }
}
