using System.Collections;

namespace Elfling.Game.Framework;

/// <summary>
/// Actions run some game seconds later, on the scene object "TaskManager" made on first use. It
/// is not kept across scene loads, so the actions of a scene that is left never run.
/// </summary>
public sealed class DelayedActions
{
    private TaskManager? _runner;

    /// <summary>Runs <paramref name="action"/> once, <paramref name="time"/> game seconds later, unless its scene is left first.</summary>
    public void DelayAction(Action action, float time)
    {
        if (!_runner) _runner = new GameObject("TaskManager").AddComponent<TaskManager>();
        _runner!.StartCoroutine(Run(Delay(time), action));
    }

    private static IEnumerator Run(IEnumerator routine, Action finished)
    {
        yield return routine;
        finished();
    }

    private static IEnumerator Delay(float time)
    {
        yield return new WaitForSeconds(time);
    }
}
