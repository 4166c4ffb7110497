namespace Elfling.Engine;

/// <summary>Waits a number of scaled game seconds.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private float _until;

    internal override void Begin() => _until = Time.time + seconds;

    public override bool keepWaiting => Time.time < _until - 1e-5f;
}
