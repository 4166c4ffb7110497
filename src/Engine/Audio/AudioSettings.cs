namespace Elfling.Engine;

/// <summary>The process's sound output; the host sets a real backend when it has a device.</summary>
public static class AudioSettings
{
    public static IAudioBackend backend { get; set; } = NullAudioBackend.Instance;
}
