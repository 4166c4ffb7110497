namespace Elfling.Engine;

/// <summary>
/// The ears of the scene, usually on the main camera: spatial sources fade with their distance
/// to it. The first enabled listener is the one heard; the master volume and pause are shared.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static AudioSystem System => World.Current.GetSystem<AudioSystem>();

    /// <summary>Master volume, 0 to 1.</summary>
    public static float volume { get => System.ListenerVolume; set => System.ListenerVolume = Mathf.Clamp01(value); }

    /// <summary>Holds every source still; their time does not run while paused.</summary>
    public static bool pause { get => System.Paused; set => System.Paused = value; }

    internal override void EngineEnable() => gameObject.World.GetSystem<AudioSystem>().Listeners.Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<AudioSystem>().Listeners.Remove(this);
}
