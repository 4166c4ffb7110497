/*
 * Checks the two animation players, Animator with its named states and parameters, and
 * SkeletonAnimation with its play counts and completion events. MakeAnimator and MakeSkeleton put
 * a player with known clip lengths on one shared object. The tests then move time forward through
 * the headless host and compare the player's clock with the expected fraction or completion times.
 * Warnings are collected from the constructor on, so a test can check that a wrong name was
 * reported.
 */
namespace Elfling.Tests.Engine;

public class AnimationTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the clip lengths used here are whole numbers of
    /// frames and completion times come out without rounding error.
    /// </summary>
    private const float Frame = 0.125f;

    /// <summary>
    /// Field initialisers run in this order, so the host exists before the object is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _warnings = [];
    private readonly GameObject _go = new("creature");

    public AnimationTests() => Debug.AddSink((level, text) => { if (level == LogLevel.Warning) _warnings.Add(text); });

    /// <summary>
    /// The first state added is the default: it plays without a call to Play.
    /// </summary>
    private Animator MakeAnimator()
    {
        var a = _go.AddComponent<Animator>();
        a.AddState("待机", 2f, loop: true);
        a.AddState("点击1", 0.5f);
        return a;
    }

    [Fact]
    public void Animator_PlaysDefaultState_AndCountsNormalizedTime()
    {
        Animator a = MakeAnimator();
        _host.Step(1f, Frame);
        AnimatorStateInfo info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("待机"));
        Assert.Equal((2f, 0.5f), (info.length, info.normalizedTime));
        // Three seconds of a two-second loop give 1.5. Normalized time counts whole passes and
        // does not wrap at 1.
        _host.Step(2f, Frame);
        Assert.Equal(1.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    [Fact]
    public void Animator_Play_StartsStateFromItsStart_EvenWhenAlreadyPlaying()
    {
        Animator a = MakeAnimator();
        a.Play("点击1");
        _host.Step(0.75f, Frame);
        // 0.75 s of a 0.5 s clip is 1.5, so time runs on past the end of a state that does not
        // loop.
        Assert.Equal(1.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        a.Play("点击1");
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // The third argument is a start point as a fraction of the clip, not in seconds.
        a.Play("点击1", 0, 0.5f);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Animator_UnknownState_IsLogged_AndKeepsPlaying()
    {
        Animator a = MakeAnimator();
        a.Play("飞");
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("待机"));
        Assert.Single(_warnings);
    }

    /// <summary>
    /// Half a second at speed 2 is one second of a two-second state, so 0.5. The disabled second
    /// adds nothing, and the last half second brings it to 1.
    /// </summary>
    [Fact]
    public void Animator_SpeedAndEnabled_ControlTime()
    {
        Animator a = MakeAnimator();
        a.speed = 2f;
        _host.Step(0.5f, Frame);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        a.enabled = false;
        _host.Step(1f, Frame);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        a.enabled = true;
        _host.Step(0.5f, Frame);
        Assert.Equal(1f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    /// <summary>
    /// Parameters that were never set read as 0, 0 and false. A trigger outlasts frames until it is
    /// consumed, which succeeds once, or reset.
    /// </summary>
    [Fact]
    public void Animator_Parameters_KeepValues_AndTriggersStayUntilConsumed()
    {
        Animator a = MakeAnimator();
        Assert.Equal((0, 0f, false), (a.GetInteger("move"), a.GetFloat("speed"), a.GetBool("Walk")));
        a.SetInteger("move", 2);
        a.SetFloat("speed", 0.5f);
        a.SetBool("Walk", true);
        a.SetTrigger("jump");
        _host.Step(0.5f, Frame);
        Assert.Equal((2, 0.5f, true), (a.GetInteger("move"), a.GetFloat("speed"), a.GetBool("Walk")));
        Assert.True(a.IsTriggerSet("jump"));
        Assert.True(a.ConsumeTrigger("jump"));
        Assert.False(a.ConsumeTrigger("jump"));
        a.SetTrigger("look");
        a.ResetTrigger("look");
        Assert.False(a.IsTriggerSet("look"));
    }

    /// <summary>
    /// Switching the object off and on starts the animator afresh, whereas disabling only the
    /// component keeps its place.
    /// </summary>
    [Fact]
    public void Animator_Deactivated_ReturnsToDefaultState_AndForgetsParameters()
    {
        Animator a = MakeAnimator();
        a.Play("点击1");
        a.SetInteger("move", 3);
        _go.SetActive(false);
        _go.SetActive(true);
        AnimatorStateInfo info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("待机"));
        Assert.Equal(0f, info.normalizedTime);
        Assert.Equal(0, a.GetInteger("move"));
    }

    /// <summary>
    /// With no states the name is empty, yet IsName("") must still say no.
    /// </summary>
    [Fact]
    public void Animator_WithoutStates_ReportsNoState()
    {
        var a = _go.AddComponent<Animator>();
        _host.Frame();
        AnimatorStateInfo info = a.GetCurrentAnimatorStateInfo(0);
        Assert.False(info.IsName(""));
        Assert.Equal("", info.name);
        Assert.Equal(0f, info.normalizedTime);
    }

    private SkeletonAnimation MakeSkeleton(List<string> completions)
    {
        var s = _go.AddComponent<SkeletonAnimation>();
        s.AddAnimation("stand1", 1f);
        s.AddAnimation("stand2", 0.5f);
        s.AnimationState.Complete += name => completions.Add($"{name}@{Time.time:0.###}");
        return s;
    }

    /// <summary>
    /// Complete fires at the end of each pass, not only the last. In 1.5 s the 0.5 s clip has room
    /// for three passes: a count of 1 or 2 stops early and reports completion, while 0 repeats
    /// without ever completing. The finished animation stays the current one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "stand2@0.5" }, true)]
    [InlineData(2, new[] { "stand2@0.5", "stand2@1" }, true)]
    [InlineData(0, new[] { "stand2@0.5", "stand2@1", "stand2@1.5" }, false)]
    public void Skeleton_PlaysAnimationGivenTimes_ZeroLoops(int times, string[] expected, bool completed)
    {
        var completions = new List<string>();
        AnimationState state = MakeSkeleton(completions).AnimationState;
        state.Play("stand2", times);
        _host.Step(1.5f, Frame);
        Assert.Equal(expected, completions);
        Assert.Equal(completed, state.isCompleted);
        Assert.Equal("stand2", state.currentAnimation);
    }

    /// <summary>
    /// The handler switches animation from inside the Complete event. stand2 ends at 0.5 s and
    /// stand1 takes over, so at 0.75 s it has played 0.25 s. The new animation must survive the end
    /// of the old one's handling.
    /// </summary>
    [Fact]
    public void Skeleton_SetAnimation_OnceThenLooped_FromCompletionHandler()
    {
        var completions = new List<string>();
        SkeletonAnimation s = MakeSkeleton(completions);
        s.AnimationState.Complete += name => { if (name == "stand2") s.AnimationState.SetAnimation(0, "stand1", true); };
        s.AnimationState.SetAnimation(0, "stand2", false);
        _host.Step(0.75f, Frame);
        Assert.Equal("stand1", s.AnimationState.currentAnimation);
        Assert.Equal(0.25f, s.AnimationState.time, 4);
        Assert.True(s.AnimationState.isPlaying);
        Assert.Equal(["stand2@0.5"], completions);
    }

    [Fact]
    public void Skeleton_UnknownAnimation_IsLogged_AndChangesNothing()
    {
        SkeletonAnimation s = MakeSkeleton([]);
        s.AnimationState.Play("stand1", 0);
        s.AnimationState.Play("dance", 1);
        Assert.Equal("stand1", s.AnimationState.currentAnimation);
        Assert.Single(_warnings);
    }
}
