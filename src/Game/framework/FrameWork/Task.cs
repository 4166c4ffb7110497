using System.Collections;

namespace FrameWork;

/// <summary>A routine run on the scene's task runner; <c>finished</c> is called when it ends.</summary>
public sealed class Task
{
    public Task(IEnumerator routine, Action finished) => TaskManager.CreateTask(Run(routine, finished));

    private static IEnumerator Run(IEnumerator routine, Action finished)
    {
        yield return routine;
        finished();
    }
}
