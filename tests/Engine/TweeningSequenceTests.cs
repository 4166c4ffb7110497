/*
 * Builds DOTween sequences on one moving transform and checks its position, and the times at which
 * callbacks ran, while a HeadlessHost steps the clock. RunTo moves on to a point in time, and Note
 * makes callbacks that write their name and the time to _log. The instance is built anew for each
 * test case, so timelines start from the origin at time 0.
 */
namespace Elfling.Tests.Engine;

public class TweeningSequenceTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so frame times add up without error and land on
    /// the points checked below.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly HeadlessHost _host = new();
    private readonly Transform _t = new GameObject("moved").transform;
    private readonly List<string> _log = [];

    /// <summary>
    /// Takes a time on the clock, not a length; the small allowance keeps rounding from costing an
    /// extra frame.
    /// </summary>
    private void RunTo(float time)
    {
        while (Time.time < time - 1e-4f) _host.Frame(Frame);
    }

    private Action Note(string what) => () => _log.Add($"{what}@{Time.time:0.###}");

    [Fact]
    public void Sequence_PlacesTweensAndCallbacksOnItsTimeline()
    {
        DOTween.Sequence()
            .AppendCallback(Note("start"))
            .Append(_t.DOMoveX(10f, 1f).SetEase(Ease.Linear))    // 0 - 1
            .Join(_t.DOMoveY(4f, 0.5f).SetEase(Ease.Linear))     // 0 - 0.5
            .AppendInterval(0.5f)                                 // 1 - 1.5
            .AppendCallback(Note("end"))                          // 1.5
            .Insert(0.25f, _t.DOMoveZ(2f, 0.5f).SetEase(Ease.Linear)) // 0.25 - 0.75
            .InsertCallback(0.625f, Note("inserted"))
            .PrependInterval(1f)                                  // everything 1 s later
            .OnComplete(Note("complete"));

        RunTo(0.875f);
        Assert.Empty(_log);
        Assert.Equal(Vector3.zero, _t.position);
        // This is 0.25 on the timeline after the 1 s lead: x is 10 x 0.25 = 2.5, y is 4 x 0.5 = 2
        // and z is only starting.
        RunTo(1.25f);
        Assert.Equal(new Vector3(2.5f, 2f, 0f), _t.position);
        RunTo(1.5f);
        Assert.Equal(new Vector3(5f, 4f, 1f), _t.position);
        RunTo(3f);
        Assert.Equal(new Vector3(10f, 4f, 2f), _t.position);
        Assert.Equal(["start@1", "inserted@1.625", "end@2.5", "complete@2.5"], _log);
    }

    [Fact]
    public void Sequence_MembersTakeStartValues_WhenReached()
    {
        DOTween.Sequence()
            .Append(_t.DOMoveX(2f, 1f).SetEase(Ease.Linear))
            .Append(_t.DOMoveX(0f, 1f).SetEase(Ease.Linear));
        // Half way through the second move, from 2 to 0. Had it taken its start value when made,
        // it would run from 0 to 0.
        RunTo(1.5f);
        Assert.Equal(1f, _t.position.x, 4);
    }

    [Fact]
    public void RestartLoops_RewindMembers_AndRepeatCallbacks()
    {
        // Out to x 31 and back, with the flip at the turn, like a ship crossing the horizon.
        var renderer = _t.gameObject.AddComponent<SpriteRenderer>();
        // One lap lasts 3 s: out by 1, back from 1.5 to 2.5, then 0.5 of waiting. At 3.25 the
        // second lap is 0.25 in, so x is 1 and the flip is undone.
        DOTween.Sequence()
            .AppendCallback(() => renderer.flipX = false)
            .Append(_t.DOMoveX(4f, 1f).SetEase(Ease.Linear))
            .InsertCallback(1.5f, () => renderer.flipX = true)
            .Insert(1.5f, _t.DOMoveX(0f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(Note("lap"))
            .SetLoops(-1, LoopType.Restart);

        RunTo(1.75f);
        Assert.True(renderer.flipX);
        Assert.Equal(3f, _t.position.x, 4);
        RunTo(3.25f);
        Assert.False(renderer.flipX);
        Assert.Equal(1f, _t.position.x, 4);
        RunTo(9f);
        Assert.Equal(["lap@3", "lap@6", "lap@9"], _log);
    }

    [Fact]
    public void YoyoLoops_PlayTheTimelineBackwards()
    {
        Sequence s = DOTween.Sequence()
            .Append(_t.DOMoveX(1f, 1f).SetEase(Ease.Linear))
            .Append(_t.DOMoveY(1f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // The second pass runs from 2 back to 0, so at 2.5 s the timeline stands at 1.5 and at 3.5
        // s at 0.5.
        RunTo(2.5f);
        Assert.Equal(new Vector3(1f, 0.5f, 0f), _t.position);
        RunTo(3.5f);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), _t.position);
        RunTo(4f);
        Assert.Equal(Vector3.zero, _t.position);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Sequence_Ease_WarpsTheTimeline()
    {
        DOTween.Sequence().Append(_t.DOMoveX(1f, 1f).SetEase(Ease.Linear)).SetEase(Ease.InQuart);
        RunTo(0.5f);
        // InQuart is the fourth power, and 0.5 to the fourth is 0.0625; the move itself is linear
        // and adds nothing.
        Assert.Equal(0.0625f, _t.position.x, 4);
    }

    [Fact]
    public void Sequence_CannotChange_OnceStarted()
    {
        var warnings = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Warning) warnings.Add(text); });
        Sequence s = DOTween.Sequence().Append(_t.DOMoveX(1f, 1f));
        // This frame starts the sequence; the later Append then changes nothing and only logs a
        // warning.
        _host.Frame(Frame);
        s.Append(_t.DOMoveY(1f, 1f));
        Assert.Equal(1f, s.Duration);
        Assert.Single(warnings);
    }

    [Fact]
    public void Sequence_WaitsForCompletion_OfNestedSequence()
    {
        Sequence inner = DOTween.Sequence().Append(_t.DOMoveX(1f, 0.5f)).AppendCallback(Note("inner"));
        DOTween.Sequence().Append(inner).Append(_t.DOMoveY(1f, 0.5f)).OnComplete(Note("outer"));
        RunTo(1f);
        Assert.Equal(["inner@0.5", "outer@1"], _log);
        Assert.Equal(new Vector3(1f, 1f, 0f), _t.position);
    }
}
