/*
 * Checks the order and timing of MonoBehaviour callbacks by writing them to one static list and
 * comparing that list with the expected sequence. The constructor creates a new HeadlessHost and
 * empties the list before a test body runs, because xUnit builds a new instance per test case
 * while the static list lives on. Tests then drive time by hand through World.Current.Step, so a
 * callback logged before the first step must have come straight from AddComponent or SetActive.
 */
namespace Elfling.Tests.Engine;

public class LifecycleTests
{
    private sealed class Recorder : MonoBehaviour
    {
        public static readonly List<string> Log = [];
        /// <summary>
        /// Read by the field initialiser of Id while the component is being constructed, so it must
        /// be set before AddComponent; setting it afterwards would label the component with the
        /// previous id.
        /// </summary>
        public static string NextId = "";
        public readonly string Id = NextId;
        protected internal override void Awake() => Log.Add(Id + ".Awake");
        protected internal override void OnEnable() => Log.Add(Id + ".OnEnable");
        protected internal override void Start() => Log.Add(Id + ".Start");
        protected internal override void FixedUpdate() => Log.Add(Id + ".FixedUpdate");
        protected internal override void Update() => Log.Add(Id + ".Update");
        protected internal override void LateUpdate() => Log.Add(Id + ".LateUpdate");
        protected internal override void OnDisable() => Log.Add(Id + ".OnDisable");
        protected internal override void OnDestroy() => Log.Add(Id + ".OnDestroy");
    }

    public LifecycleTests()
    {
        _ = new HeadlessHost();
        Recorder.Log.Clear();
    }

    /// <summary>
    /// Sets the id first because Awake and OnEnable can already run inside AddComponent and log
    /// with it.
    /// </summary>
    private static void Add(GameObject go, string id)
    {
        Recorder.NextId = id;
        go.AddComponent<Recorder>();
    }

    [Fact]
    public void Frame_CallsLifecycleInOrder_ForOneFixedStep()
    {
        var go = new GameObject("a");
        Add(go, "a");
        Assert.Equal(["a.Awake", "a.OnEnable"], Recorder.Log);

        World.Current.Step(0.02f);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Recorder.Log);
    }

    /// <summary>
    /// Only whole 0.02 s steps run: 0.01 gives none, and 0.05 gives two with 0.01 left over.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 2)]
    public void Frame_RunsWholeFixedSteps_OfTwentyMilliseconds(float frame, int expected)
    {
        Add(new GameObject("a"), "a");
        World.Current.Step(frame);
        Assert.Equal(expected, Recorder.Log.Count(l => l == "a.FixedUpdate"));
    }

    [Fact]
    public void Destroy_TakesEffectAtEndOfFrame()
    {
        var go = new GameObject("a");
        Add(go, "a");
        World.Current.Step(0.016f);
        Object.Destroy(go);
        // Destroy only marks the object; it still converts to true until the next step has
        // finished.
        Assert.True(go);
        World.Current.Step(0.016f);
        Assert.False(go);
        Assert.True(go == null);
        Assert.Equal(["a.OnDisable", "a.OnDestroy"], Recorder.Log.TakeLast(2));
    }

    [Fact]
    public void SetActive_CallsDisableAndEnable_AtOnce_AndWakesLateComponents()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        // The child is active itself but sits under an inactive parent, so adding the component
        // must not wake it. Awake is held back until the parent is switched on.
        Add(child, "c");
        Assert.Empty(Recorder.Log);

        parent.SetActive(true);
        Assert.Equal(["c.Awake", "c.OnEnable"], Recorder.Log);
        parent.SetActive(false);
        Assert.Equal("c.OnDisable", Recorder.Log[^1]);
    }

    [Fact]
    public void Template_WakesAfterWholeTreeIsBuilt_AndNamesClone()
    {
        // Stays at -1 if Awake never reaches the callback, which keeps that case apart from a
        // count of 0 children.
        int childrenSeenInAwake = -1;
        var t = new Template("宠物", () =>
        {
            var root = new GameObject("root");
            // OnAwake is assigned after AddComponent returns, and the ear is attached later still.
            // An Awake fired inside AddComponent would find a null callback, so a count of 1
            // proves that waking waits for the whole builder.
            root.AddComponent<Probe>().OnAwake = p => childrenSeenInAwake = p.transform.childCount;
            new GameObject("ear").transform.SetParent(root.transform);
            return root;
        });

        GameObject go = Object.Instantiate(t);
        Assert.Equal("宠物(Clone)", go.name);
        Assert.Equal(1, childrenSeenInAwake);
    }

    private sealed class Probe : MonoBehaviour
    {
        public Action<Probe>? OnAwake;
        protected internal override void Awake() => OnAwake?.Invoke(this);
    }

    [Fact]
    public void FailingUpdate_IsLogged_AndOthersStillRun()
    {
        var errors = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Error) errors.Add(text); });
        // The thrower is created before the recorder, so a.Update in the log shows that its
        // exception did not end the frame for the others.
        new GameObject("bad").AddComponent<Thrower>();
        Add(new GameObject("a"), "a");
        World.Current.Step(0.016f);
        Assert.Contains("a.Update", Recorder.Log);
        Assert.Contains(errors, e => e.Contains("Thrower"));
    }

    private sealed class Thrower : MonoBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
