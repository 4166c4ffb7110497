namespace Elfling.Engine;

public enum AudioRolloffMode
{
    /// <summary>Full volume up to the minimum distance, then minDistance / distance.</summary>
    Logarithmic,
    /// <summary>Falls in a straight line from full at the minimum distance to nothing at the maximum.</summary>
    Linear,
}

/// <summary>
/// Plays clips from its object: its own <see cref="clip"/> with <see cref="Play"/> (once, or
/// looped), and any number of overlapping one-shots. Time runs unscaled, so a clip ends after its
/// length in real seconds whatever the time scale. Spatial sources (<see cref="spatialBlend"/>
/// above 0) fade with their distance to the listener and fall silent beyond
/// <see cref="maxDistance"/>. Deactivating the object or disabling the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _oneShots = [];
    private AudioClip? _clip;
    private AudioVoice? _main;
    private float _volume = 1f;
    private float _spatialBlend;
    private bool _paused;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _main = null;
        }
    }

    /// <summary>0 to 1.</summary>
    public float volume { get => _volume; set => _volume = Mathf.Clamp01(value); }
    public bool loop { get; set; }
    public bool mute { get; set; }
    /// <summary>Play the clip whenever the source becomes enabled on an active object.</summary>
    public bool playOnAwake { get; set; } = true;
    /// <summary>0 heard the same everywhere, 1 fully placed in the world.</summary>
    public float spatialBlend { get => _spatialBlend; set => _spatialBlend = Mathf.Clamp01(value); }
    public float minDistance { get; set; } = 1f;
    public float maxDistance { get; set; } = 500f;
    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>The clip or a one-shot is sounding (false while paused).</summary>
    public bool isPlaying => !_paused && (_main is not null || _oneShots.Count > 0);

    /// <summary>Seconds into the clip; setting it moves a playing clip (ignored when stopped).</summary>
    public float time
    {
        get => _main?.time ?? 0f;
        set
        {
            if (_main is not null) _main.time = Mathf.Clamp(value, 0f, _main.clip.length);
        }
    }

    /// <summary>Plays the clip from its start, restarting it if it was playing.</summary>
    public void Play()
    {
        if (_clip is null) { Debug.LogWarning($"AudioSource on {name} has no clip to play"); return; }
        if (!isActiveAndEnabled) { Debug.LogWarning($"AudioSource on {name} is disabled and cannot play"); return; }
        _main = new AudioVoice(this, _clip, 1f, oneShot: false);
        _paused = false;
        System.Add(this);
    }

    /// <summary>Plays a clip once over whatever else the source is playing, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) { Debug.LogWarning($"AudioSource on {name}: no clip for a one-shot"); return; }
        if (!isActiveAndEnabled) { Debug.LogWarning($"AudioSource on {name} is disabled and cannot play"); return; }
        _oneShots.Add(new AudioVoice(this, oneShot, Mathf.Clamp01(volumeScale), oneShot: true));
        System.Add(this);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _main = null;
        _oneShots.Clear();
        _paused = false;
    }

    public void Pause() => _paused = _main is not null || _oneShots.Count > 0;
    public void UnPause() => _paused = false;

    private AudioSystem System => gameObject.World.GetSystem<AudioSystem>();

    internal void Advance(float seconds)
    {
        if (_paused) return;
        if (_main is not null && !_main.Advance(seconds)) _main = null;
        // In place, in order: this runs for every source every frame.
        int kept = 0;
        for (int i = 0; i < _oneShots.Count; i++)
            if (_oneShots[i].Advance(seconds)) _oneShots[kept++] = _oneShots[i];
        _oneShots.RemoveRange(kept, _oneShots.Count - kept);
    }

    internal void CollectVoices(List<AudioVoice> into, AudioListener? listener, float listenerVolume, float effectsVolume, bool listenerPaused)
    {
        float gain = mute ? 0f : _volume * listenerVolume * DistanceGain(listener);
        bool held = _paused || listenerPaused;
        if (_main is not null) Add(_main);
        foreach (AudioVoice v in _oneShots) Add(v);

        void Add(AudioVoice v)
        {
            v.volume = gain * v.VolumeScale * (v.clip.isMusic ? 1f : effectsVolume);
            v.paused = held;
            into.Add(v);
        }
    }

    // Without a listener the scene is heard from everywhere: nothing fades.
    private float DistanceGain(AudioListener? listener)
    {
        if (_spatialBlend <= 0f || listener is null) return 1f;
        float d = Vector3.Distance(transform.position, listener.transform.position);
        float min = MathF.Max(minDistance, 1e-3f);
        float max = MathF.Max(maxDistance, min);
        float fade = d > max ? 0f
            : rolloffMode == AudioRolloffMode.Linear ? (max <= min ? 1f : 1f - Mathf.Clamp01((d - min) / (max - min)))
            : min / MathF.Max(d, min);
        return 1f + (fade - 1f) * _spatialBlend;
    }

    internal override void EngineEnable()
    {
        if (playOnAwake && _clip is not null) Play();
    }

    internal override void EngineDisable()
    {
        Stop();
        System.Remove(this);
    }
}
