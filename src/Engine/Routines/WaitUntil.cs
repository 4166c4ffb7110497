/*
 * Holds a routine until the condition, called on every keepWaiting read, returns true.
 */
namespace Elfling.Engine;

public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public override bool keepWaiting => !condition();
}
