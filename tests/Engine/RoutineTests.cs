/*
 * Runs coroutines of a small MonoBehaviour under a HeadlessHost, whose Step and Frame move the
 * game clock by hand, so waits take no real time. The routines add to Steps as they pass each
 * point, and the tests compare that list with the time gone by.
 */
using System.Collections;

namespace Elfling.Tests.Engine;

public class RoutineTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Runner : MonoBehaviour
    {
        public readonly List<string> Steps = [];

        public IEnumerator Timed()
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(1f);
            Steps.Add("after 1s");
            yield return null;
            Steps.Add("next frame");
        }

        public IEnumerator Outer()
        {
            yield return Inner();
            Steps.Add("outer done");
        }

        private IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            Steps.Add("inner done");
        }
    }

    [Fact]
    public void Routine_RunsFirstStepAtOnce_ThenWaitsScaledSeconds()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine("Timed");
        Assert.Equal(["begin"], r.Steps);
        _host.Step(0.9f);
        Assert.Single(r.Steps);
        while (r.Steps.Count == 1) _host.Frame();
        // The loop ends with the first frame that adds a step, so the time may overshoot 1 s by
        // part of a frame.
        Assert.InRange(Time.time, 0.999f, 1.02f);
        Assert.Equal("after 1s", r.Steps[^1]);
        _host.Frame();
        Assert.Equal("next frame", r.Steps[^1]);
    }

    [Fact]
    public void Routine_FollowsTimeScale()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        Time.timeScale = 0.5f;
        r.StartCoroutine("Timed");
        // At half speed 1.5 s count as 0.75 s, short of the wait; the next 0.6 s bring it to 1.05
        // s.
        _host.Step(1.5f);
        Assert.Single(r.Steps);
        _host.Step(0.6f);
        Assert.Contains("after 1s", r.Steps);
    }

    [Fact]
    public void Routine_StoppedByName_AndByDeactivation()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine("Timed");
        r.StopCoroutine("Timed");
        _host.Step(2f);
        Assert.Single(r.Steps);

        r.StartCoroutine("Timed");
        r.gameObject.SetActive(false);
        // Activating the object again does not bring the routine back; the second "begin" comes
        // from the new start above.
        r.gameObject.SetActive(true);
        _host.Step(2f);
        Assert.Equal(["begin", "begin"], r.Steps);
    }

    [Fact]
    public void NestedRoutine_FinishesBeforeOuterGoesOn()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Outer());
        _host.Step(0.6f);
        Assert.Equal(["inner done", "outer done"], r.Steps);
    }
}
