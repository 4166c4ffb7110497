namespace Elfling.Engine;

/// <summary>A routine's wait on a tween; it ends when the tween completes or is killed.</summary>
internal sealed class TweenCompletion(Tween tween) : YieldInstruction
{
    public override bool keepWaiting => tween.IsActive() && !tween.IsComplete();
}
