namespace Elfling.Tests.Engine;

public class PhysicsTriggerTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Recorder : MonoBehaviour
    {
        public readonly List<string> Seen = [];
        protected internal override void OnTriggerEnter(Collider other) => Seen.Add("enter " + other.name);
        protected internal override void OnTriggerStay(Collider other) { if (Seen.Count == 0 || Seen[^1] != "stay " + other.name) Seen.Add("stay " + other.name); }
        protected internal override void OnTriggerExit(Collider other) => Seen.Add("exit " + other.name);
    }

    private static T Make<T>(string name, Vector3 position, bool trigger = false, bool body = false) where T : Collider, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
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

        _host.Step(0.1f);
        Assert.Empty(doorLog.Seen);

        pet.transform.position = new Vector3(0.5f, 0, 0);
        _host.Step(0.1f);
        pet.transform.position = new Vector3(5, 0, 0);
        _host.Step(0.1f);

        Assert.Equal(["enter pet", "stay pet", "exit pet"], doorLog.Seen);
        Assert.Equal(["enter door", "stay door", "exit door"], petLog.Seen);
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
        finder.transform.SetParent(pet.transform, false);
        CapsuleCollider finderCollider = finder.AddComponent<CapsuleCollider>();
        finderCollider.isTrigger = true;
        finderCollider.radius = 0.2f;
        Recorder log = finder.AddComponent<Recorder>();
        Make<BoxCollider>("秋千(Clone)", new Vector3(3f, 0, 0));
        _host.Step(0.05f);
        Assert.Empty(log.Seen);

        finderCollider.radius = 3f;
        _host.Step(0.02f);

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

        Assert.Equal(["enter pet", "stay pet", "exit pet"], log.Seen);
    }

    [Fact]
    public void Trigger_CallbackMayDestroyAndDisable_WithoutBreakingTheStep()
    {
        SphereCollider coin = Make<SphereCollider>("coin", Vector3.zero, trigger: true);
        SphereCollider other = Make<SphereCollider>("other", new Vector3(0.2f, 0, 0), trigger: true);
        Make<SphereCollider>("Player", new Vector3(0.1f, 0, 0), body: true);
        coin.gameObject.AddComponent<Vanish>();
        Recorder log = other.gameObject.AddComponent<Recorder>();

        _host.Step(0.1f);

        Assert.False(coin.gameObject.activeSelf);
        Assert.Equal(["enter Player", "stay Player"], log.Seen);
    }

    private sealed class Vanish : MonoBehaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => gameObject.SetActive(false);
    }
}
