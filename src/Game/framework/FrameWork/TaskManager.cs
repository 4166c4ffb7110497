using System.Collections;

namespace FrameWork;

/// <summary>
/// Runs tasks on a scene object "TaskManager" made on first use. It is not kept across scene
/// loads, so tasks of a scene that is left never finish.
/// </summary>
public sealed class TaskManager : MonoBehaviour
{
    private static TaskManager? _runner;

    public static void CreateTask(IEnumerator routine)
    {
        if (!_runner) _runner = new GameObject("TaskManager").AddComponent<TaskManager>();
        _runner!.StartCoroutine(routine);
    }
}
