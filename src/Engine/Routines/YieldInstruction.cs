namespace Elfling.Engine;

/// <summary>Something a routine can wait on; it resumes once <see cref="keepWaiting"/> turns false.</summary>
public abstract class YieldInstruction
{
    public abstract bool keepWaiting { get; }

    /// <summary>Called once when a routine starts waiting on this instruction.</summary>
    internal virtual void Begin() { }
}
