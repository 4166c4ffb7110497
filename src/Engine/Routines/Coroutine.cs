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
    /// <summary>The frame of its last yield: a routine that yielded in a frame resumes in a later one.</summary>
    internal int YieldedFrame = -1;

    public override bool keepWaiting => !Finished;
}
