/*
 * Plays tweens under a headless host and checks positions, colours, callbacks and lifetime at
 * chosen moments. A test sets up a tween, moves the clock with RunTo (up to a time) or the host's
 * Step (for a span), then reads the target. xUnit builds a new instance per test case, so each
 * case has its own host, target and problem list. Mover and Waiter are small components for tests
 * that must act from inside a frame or a coroutine.
 */
using System.Collections;

namespace Elfling.Tests.Engine;

public class TweeningTests
{
    // A frame length that adds up exactly in binary, so sample times land on the frame.
    private const float Frame = 0.125f;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _problems = [];
    private readonly Transform _t = new GameObject("moved").transform;

    /// <summary>
    /// Keeps warnings and anything more severe, so a test can demand silence or look for a message.
    /// The field initialisers have run by now, so the host already exists.
    /// </summary>
    public TweeningTests() => Debug.AddSink((level, text) => { if (level >= LogLevel.Warning) _problems.Add(text); });

    /// <summary>
    /// Runs whole frames until the clock reaches the given time. The 1e-4 slack stops a rounding
    /// error from adding a frame, and a time already reached runs none. Times should be multiples
    /// of 0.125: asking for 0.3 would stop at 0.375.
    /// </summary>
    private void RunTo(float time)
    {
        while (Time.time < time - 1e-4f) _host.Frame(Frame);
    }

    /// <summary>
    /// Distance and duration are both 1, so the position equals the eased fraction. OutQuad at 0.25
    /// gives 1 - 0.75² = 0.4375. InOutBack dips below 0 and OutElastic passes 1, so these rows also
    /// show that eased values are not clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.75f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.75f, 0.31640625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968184f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    public void Tween_ValueFollowsEasing_AtSampledTimes(Ease ease, float time, float expected)
    {
        _t.DOMoveX(1f, 1f).SetEase(ease);
        RunTo(time);
        Assert.Equal(expected, _t.position.x, 4);
    }

    [Fact]
    public void Tween_DefaultEase_IsOutQuad()
    {
        // No ease is set. Half the time gives 1 - 0.5² = 0.75 of the way, so 3 of 4 units; a
        // linear default would give 2.
        _t.DOLocalMoveY(4f, 2f);
        RunTo(1f);
        Assert.Equal(3f, _t.localPosition.y, 4);
    }

    [Fact]
    public void Tween_ReachesEndExactly_ThenDies()
    {
        var done = 0;
        Tweener tw = _t.DOMove(new Vector3(1, 2, 3), 1f).OnComplete(() => done++);
        _host.Step(1f);
        Assert.Equal(new Vector3(1, 2, 3), _t.position);
        Assert.Equal(1, done);
        Assert.False(tw.IsActive());
        // Further frames after the end must not fire the callback a second time.
        _host.Step(0.5f);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Starts its tween from inside Update on the second frame, which a test body cannot do because
    /// it runs between frames.
    /// </summary>
    private sealed class Mover : MonoBehaviour
    {
        protected internal override void Update()
        {
            if (Time.frameCount == 2) transform.DOMoveX(1f, 1f).SetEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Frame 1 does nothing, frame 2 creates the tween and must leave x at 0, and frame 3 moves it
    /// by one frame's worth: 0.125 of a unit.
    /// </summary>
    [Fact]
    public void Tween_MadeDuringFrame_StartsAdvancingNextFrame()
    {
        _t.gameObject.AddComponent<Mover>();
        _host.Frame(Frame);
        _host.Frame(Frame);
        Assert.Equal(0f, _t.position.x);
        _host.Frame(Frame);
        Assert.Equal(0.125f, _t.position.x, 5);
    }

    /// <summary>
    /// The target is moved to 2 during the delay. Half a second into play it is midway from 2 to
    /// 10, at 6; a start value read at creation would give 5.
    /// </summary>
    [Fact]
    public void Tween_TakesStartValue_WhenItFirstPlays_AfterDelay()
    {
        _t.DOMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        RunTo(0.5f);
        Assert.Equal(0f, _t.position.x);
        _t.position = new Vector3(2, 0, 0);
        RunTo(1.5f);
        Assert.Equal(6f, _t.position.x, 4);
    }

    /// <summary>
    /// Both tweens write the same position. If either wrote back a whole stored vector, it would
    /// undo the other's axis.
    /// </summary>
    [Fact]
    public void AxisTweens_MoveTheirOwnAxisOnly_WhenRunningTogether()
    {
        _t.DOMoveX(2f, 1f).SetEase(Ease.Linear);
        _t.DOMoveY(4f, 1f).SetEase(Ease.Linear);
        RunTo(0.5f);
        Assert.Equal(new Vector3(1, 2, 0), _t.position);
    }

    /// <summary>
    /// Odd-numbered Yoyo loops run forward and even ones back: 1.25 is a quarter into the second
    /// loop, so 1 - 0.25 = 0.75, while 2.25 is in the third and gives 0.25. Restart keeps just the
    /// fraction, so 2.75 gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 0.5f, 0.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 0.75f)]
    [InlineData(LoopType.Yoyo, 1.75f, 0.25f)]
    [InlineData(LoopType.Yoyo, 2.25f, 0.25f)]
    [InlineData(LoopType.Restart, 1.25f, 0.25f)]
    [InlineData(LoopType.Restart, 2.75f, 0.75f)]
    public void Loops_RestartOrGoBackAndForth(LoopType type, float time, float expected)
    {
        _t.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(3, type);
        RunTo(time);
        Assert.Equal(expected, _t.position.x, 4);
    }

    /// <summary>
    /// Two Yoyo loops end back at the start, hence 0. The last loop counts as a step too, so there
    /// are two steps and one completion.
    /// </summary>
    [Fact]
    public void Loops_FinishOnLastLoopsEnd_AndCountSteps()
    {
        int steps = 0, done = 0;
        Tweener tw = _t.DOMoveX(1f, 1f).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => done++);
        RunTo(2f);
        Assert.Equal(0f, _t.position.x, 5);
        Assert.Equal((2, 1), (steps, done));
        Assert.False(tw.IsActive());
    }

    [Fact]
    public void EndlessLoops_NeverComplete()
    {
        Tweener tw = _t.DOScale(2f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // A hundred full loops are behind it, an even number, so it is running forward again and
        // halfway from 1 to 2.
        RunTo(100.5f);
        Assert.True(tw.IsPlaying());
        Assert.Equal(1.5f, _t.localScale.x, 3);
        // An endless tween has no end to jump to, so Complete must leave it alive.
        tw.Complete();
        Assert.True(tw.IsActive());
    }

    [Fact]
    public void Tween_DiesSilently_WhenTargetDestroyed()
    {
        int done = 0;
        Tweener tw = _t.DOMoveX(1f, 1f).OnComplete(() => done++);
        // The first part moves a living object and just the second uses the destroyed one, yet the
        // whole sequence has to die without completing.
        Sequence seq = DOTween.Sequence().Append(new GameObject("other").transform.DOMoveY(1f, 1f)).Append(_t.DOScale(2f, 1f)).OnComplete(() => done++);
        _host.Step(0.25f);
        Object.Destroy(_t.gameObject);
        // Long enough for both the tween and the two-second sequence to have finished, had they
        // lived.
        _host.Step(2f);
        Assert.False(tw.IsActive());
        Assert.False(seq.IsActive());
        Assert.Equal(0, done);
        Assert.Empty(_problems);
    }

    [Fact]
    public void Kill_ByTarget_StopsOrCompletes()
    {
        int done = 0;
        _t.DOMoveX(1f, 1f).OnComplete(() => done++);
        _t.DOScale(3f, 1f);
        _host.Step(0.25f);
        // Killing with completion puts both tweens at their end values, fires the callback and
        // returns how many were hit.
        Assert.Equal(2, _t.DOKill(complete: true));
        Assert.Equal((1f, 3f, 1), (_t.position.x, _t.localScale.x, done));

        Tweener other = _t.DOMoveY(5f, 1f);
        _host.Step(0.25f);
        float y = _t.position.y;
        // The count is 1 because the two tweens killed above are no longer registered. Without
        // completion the target stays where it was.
        Assert.Equal(1, DOTween.Kill(_t));
        _host.Step(0.5f);
        Assert.Equal(y, _t.position.y);
        Assert.False(other.IsActive());
    }

    /// <summary>
    /// The pause from 0.5 to 1 adds nothing, so the quarter second after Play brings x from 0.5 to
    /// 0.75. Restart puts the target back at its start at once, before another frame runs.
    /// </summary>
    [Fact]
    public void PauseRestartAndUnscaled_ControlTime()
    {
        Tweener tw = _t.DOMoveX(1f, 1f).SetEase(Ease.Linear);
        RunTo(0.5f);
        tw.Pause();
        RunTo(1f);
        Assert.Equal(0.5f, _t.position.x, 4);
        tw.Play();
        RunTo(1.25f);
        Assert.Equal(0.75f, _t.position.x, 4);
        tw.Restart();
        Assert.Equal(0f, _t.position.x);

        Time.timeScale = 0f;
        Transform u = new GameObject("u").transform;
        u.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // RunTo waits for scaled time, which stands still at time scale 0, so Step drives the
        // frames here. Only the tween set to ignore the scale moves.
        _host.Step(0.5f, Frame);
        Assert.Equal(0f, _t.position.x);
        Assert.Equal(0.5f, u.position.x, 4);
    }

    /// <summary>
    /// Two hops share two seconds, so each lasts one: the peaks of height 2 fall at 0.5 and 1.5,
    /// and the landings at 1 and 2. Meanwhile x covers 2 units a second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 2f)]
    [InlineData(1.0f, 2f, 0f)]
    [InlineData(1.5f, 3f, 2f)]
    [InlineData(2.0f, 4f, 0f)]
    public void Jump_RisesJumpPowerInEachHop(float time, float x, float y)
    {
        _t.DOJump(new Vector3(4, 0, 0), 2f, 2, 2f).SetEase(Ease.Linear);
        RunTo(time);
        Assert.Equal(x, _t.position.x, 4);
        Assert.Equal(y, _t.position.y, 4);
    }

    [Fact]
    public void Jump_ToAnotherHeight_LandsOnEnd()
    {
        _t.position = new Vector3(0, 1, 0);
        _t.DOLocalJump(new Vector3(0, 3, 2), 1f, 1, 1f).SetEase(Ease.Linear);
        RunTo(0.5f);
        // The climb to the end height eases out-quad under the hop's arc.
        Assert.Equal(1f + 2f * 0.75f + 1f, _t.position.y, 4);
        RunTo(1f);
        Assert.Equal(new Vector3(0, 3, 2), _t.position);
    }

    /// <summary>
    /// The course starts at the origin, where the target stands, and the given points follow.
    /// </summary>
    [Fact]
    public void Path_PassesThroughEveryWaypoint_AtEvenSpeed()
    {
        Vector3[] points = [new(1, 1, 0), new(2, 0, 0), new(3, 1, 0)];
        _t.DOPath(points, 3f).SetEase(Ease.Linear);
        var nearest = new float[points.Length];
        Array.Fill(nearest, float.MaxValue);
        Vector3 atHalf = default;
        for (int frame = 1; frame <= 360; frame++)
        {
            // Small steps are needed to sample close to the waypoints. The course is at least 3 ×
            // √2 ≈ 4.24 units long, so a frame covers about 0.012; with 0.125-second frames it
            // would be about 0.18, too coarse for the 0.02 limit.
            _host.Frame(1f / 120f);
            for (int i = 0; i < points.Length; i++) nearest[i] = MathF.Min(nearest[i], Vector3.Distance(_t.position, points[i]));
            if (frame == 180) atHalf = _t.position;
        }
        Assert.All(nearest, d => Assert.True(d < 0.02f, $"missed a waypoint by {d}"));
        // The course is symmetric about its middle, so half the time puts it at the middle.
        Assert.True(Vector3.Distance(atHalf, new Vector3(1.5f, 0.5f, 0)) < 0.02f, atHalf.ToString());
        Assert.Equal(points[^1], _t.position);
    }

    /// <summary>
    /// Both legs are √2 long and share two seconds, so 0.5 is the middle of the first leg.
    /// </summary>
    [Fact]
    public void LinearPath_RunsStraightBetweenPoints()
    {
        _t.DOPath([new(1, 1, 0), new(2, 0, 0)], 2f, PathType.Linear).SetEase(Ease.Linear);
        RunTo(0.5f);
        Assert.True(Vector3.Distance(_t.position, new Vector3(0.5f, 0.5f, 0)) < 1e-3f);
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees through 0, so halfway is the identity
    /// rotation. The long way would be at 180.
    /// </summary>
    [Fact]
    public void Rotate_TakesShortestWay_AndEndsOnGivenAngles()
    {
        _t.eulerAngles = new Vector3(0, 350, 0);
        _t.DORotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        RunTo(0.5f);
        Assert.True(Quaternion.Angle(_t.rotation, Quaternion.identity) < 0.01f);
        RunTo(1f);
        Assert.Equal(new Vector3(0, 10, 0), _t.eulerAngles);
    }

    /// <summary>
    /// The point lies straight along +x from the target, so the final forward must equal right.
    /// </summary>
    [Fact]
    public void LookAt_TurnsToFaceThePoint()
    {
        _t.position = new Vector3(1, 0, 1);
        _t.DOLookAt(new Vector3(3, 0, 1), 0.5f);
        RunTo(0.5f);
        Assert.True(Vector3.Distance(_t.forward, Vector3.right) < 1e-3f, _t.forward.ToString());
    }

    [Fact]
    public void ColourTweens_FadeAndTintRenderers()
    {
        var sprite = _t.gameObject.AddComponent<SpriteRenderer>();
        var text = _t.gameObject.AddComponent<TextMesh>();
        sprite.color = new Color(1, 0, 0, 1);
        sprite.DOFade(0f, 1f).SetEase(Ease.Linear);
        // The text starts white by default, so three quarters of the way red, green and alpha have
        // fallen from 1 to 0.25 while blue stays 1.
        text.DOColor(new Color(0, 0, 1, 0), 1f).SetEase(Ease.Linear);
        RunTo(0.5f);
        // The fade keeps the colour and changes only the alpha, even if the colour moves meanwhile.
        sprite.color = sprite.color with { g = 1 };
        RunTo(0.75f);
        Assert.Equal(new Color(1, 1, 0, 0.25f), sprite.color);
        Assert.Equal(new Color(0.25f, 0.25f, 1, 0.25f), text.color);
    }

    private sealed class Waiter : MonoBehaviour
    {
        /// <summary>
        /// Holds -1 until the routine resumes, a value the clock cannot give.
        /// </summary>
        public float ResumedAt = -1;
        public float XAtResume;

        public IEnumerator Run(Tween t)
        {
            yield return t.WaitForCompletion();
            ResumedAt = Time.time;
            // Read in the same step as the time, to show whether the end value was already written
            // when the routine went on.
            XAtResume = transform.position.x;
        }
    }

    [Fact]
    public void WaitForCompletion_ResumesRoutineAfterTweenEnds()
    {
        var w = _t.gameObject.AddComponent<Waiter>();
        w.StartCoroutine(w.Run(_t.DOMoveX(1f, 0.5f)));
        RunTo(0.375f);
        Assert.Equal(-1f, w.ResumedAt);
        RunTo(0.75f);
        // Allows the frame in which the tween ends or the one after it.
        Assert.InRange(w.ResumedAt, 0.5f, 0.625f);
        Assert.Equal(1f, w.XAtResume);
    }

    /// <summary>
    /// The tween would last five seconds, so resuming by 0.75 can come only from the kill at 0.5.
    /// </summary>
    [Fact]
    public void WaitForCompletion_EndsWhenTweenIsKilled()
    {
        var w = _t.gameObject.AddComponent<Waiter>();
        Tweener tw = _t.DOMoveX(1f, 5f);
        w.StartCoroutine(w.Run(tw));
        _host.Step(0.5f, Frame);
        tw.Kill();
        _host.Step(0.25f, Frame);
        Assert.InRange(w.ResumedAt, 0.5f, 0.75f);
    }

    /// <summary>
    /// The throwing tween ends at 0.25, midway through the other one, which must still reach its
    /// end.
    /// </summary>
    [Fact]
    public void FailingCallback_IsLogged_AndOtherTweensGoOn()
    {
        _t.DOMoveX(1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        Transform other = new GameObject("other").transform;
        other.DOMoveX(1f, 0.5f);
        _host.Step(0.5f, Frame);
        Assert.Equal(1f, other.position.x);
        Assert.Contains(_problems, p => p.Contains("boom"));
    }
}
