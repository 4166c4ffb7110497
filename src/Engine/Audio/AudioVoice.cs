namespace Elfling.Engine;

/// <summary>
/// One sound playing on a source, as the backend sees it: the source's own clip (started by
/// Play) or a one-shot. A restart is a new voice with a new <see cref="id"/>.
/// </summary>
public sealed class AudioVoice
{
    private static long _nextId;

    internal AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        this.source = source;
        this.clip = clip;
        VolumeScale = volumeScale;
        OneShot = oneShot;
        StartFrame = Time.frameCount;
    }

    internal readonly float VolumeScale;
    internal readonly bool OneShot;
    internal readonly int StartFrame;

    public long id { get; } = Interlocked.Increment(ref _nextId);
    public AudioSource source { get; }
    public AudioClip clip { get; }
    public bool loop => !OneShot && source.loop;
    /// <summary>Seconds into the clip.</summary>
    public float time { get; internal set; }
    /// <summary>What the listener hears, 0 to 1: volumes, mute and distance together; set each frame.</summary>
    public float volume { get; internal set; }
    /// <summary>Held still (the source or the listener is paused); set each frame.</summary>
    public bool paused { get; internal set; }

    /// <summary>Moves on by <paramref name="seconds"/>; false once a non-looping voice has reached its end.</summary>
    internal bool Advance(float seconds)
    {
        // A voice started during this frame's input routing has not played yet.
        if (StartFrame == Time.frameCount) return true;
        time += seconds;
        if (time < clip.length - 1e-4f) return true;
        if (!loop) return false;
        time = clip.length > 0f ? time % clip.length : 0f;
        return true;
    }
}
