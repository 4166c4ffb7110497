namespace Elfling.Engine;

/// <summary>Plays the engine's voices on a sound device.</summary>
public interface IAudioBackend
{
    /// <summary>
    /// Called once a frame with every voice that should sound: start those not seen before (from
    /// their <c>time</c>), stop those no longer listed, and follow volume and pause.
    /// </summary>
    void Sync(IReadOnlyList<AudioVoice> voices);
}
