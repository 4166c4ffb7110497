namespace Elfling.Engine;

/// <summary>The running world's sound output; the host sets a real backend when it has a device.</summary>
public static class AudioSettings
{
    public static IAudioBackend backend { get => World.Current.Host.AudioBackend; set => World.Current.Host.AudioBackend = value; }
}
