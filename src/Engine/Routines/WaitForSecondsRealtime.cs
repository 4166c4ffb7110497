namespace Elfling.Engine;

/// <summary>Waits a number of unscaled seconds (runs on while the game is paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private float _until;

    internal override void Begin() => _until = Time.unscaledTime + seconds;

    public override bool keepWaiting => Time.unscaledTime < _until - 1e-5f;
}
