namespace Elfling.Engine;

/// <summary>
/// The ears of the scene, usually on the main camera: spatial sources fade with their distance
/// to it. The first enabled listener is the one heard; the master and effects volumes and pause are shared.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static AudioSystem System => World.Current.GetSystem<AudioSystem>();

    /// <summary>Master volume, 0 to 1.</summary>
    public static float volume { get => System.ListenerVolume; set => System.ListenerVolume = Mathf.Clamp01(value); }

    /// <summary>
    /// Volume of every sound that is not music, 0 to 1, on top of the master volume: one switch
    /// silences every source's effects, whoever plays them, while the music plays on.
    /// </summary>
    public static float effectsVolume { get => System.EffectsVolume; set => System.EffectsVolume = Mathf.Clamp01(value); }

    /// <summary>Holds every source still; their time does not run while paused.</summary>
    public static bool pause { get => System.Paused; set => System.Paused = value; }

    internal override void EngineEnable() => gameObject.World.GetSystem<AudioSystem>().Listeners.Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<AudioSystem>().Listeners.Remove(this);
}
