namespace Elfling.Engine;

/// <summary>Runs the world's sources on unscaled time before the frame's scripts and hands their voices to the backend at the frame's end.</summary>
internal sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = [];
    // The sources as the frame's step began: a source may be added or removed while another advances.
    private readonly List<AudioSource> _stepping = [];
    private static readonly Predicate<AudioSource> IsGone = s => s.IsDestroyed;
    private readonly List<AudioVoice> _voices = [];

    public readonly List<AudioListener> Listeners = [];
    public float ListenerVolume = 1f;
    public float EffectsVolume = 1f;
    public bool Paused;

    public void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Remove(AudioSource source) => _sources.Remove(source);

    protected internal override void PreUpdate()
    {
        if (Paused) return;
        _stepping.Clear();
        _stepping.AddRange(_sources);
        foreach (AudioSource s in _stepping) s.Advance(Time.unscaledDeltaTime);
        _stepping.Clear();
    }

    protected internal override void EndOfFrame()
    {
        _sources.RemoveAll(IsGone);
        AudioListener? listener = Listeners.Find(l => !l.IsDestroyed);
        _voices.Clear();
        foreach (AudioSource s in _sources) s.CollectVoices(_voices, listener, ListenerVolume, EffectsVolume, Paused);
        AudioSettings.backend.Sync(_voices);
    }
}
