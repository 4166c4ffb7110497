using System.Collections;

namespace Elfling.Engine;

/// <summary>A running routine. Waiting on it from another routine resumes when it finishes.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal MonoBehaviour Owner = null!;
    internal string? Name;
    internal object? Waiting;
    internal bool Finished;

    public override bool keepWaiting => !Finished;
}
