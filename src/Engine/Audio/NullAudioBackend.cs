namespace Elfling.Engine;

/// <summary>Silence: used headless and when no sound device opens. Timing still runs in the engine.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static readonly NullAudioBackend Instance = new();

    public void Sync(IReadOnlyList<AudioVoice> voices) { }
}
