namespace Elfling.Engine;

/// <summary>Runs the world's sources on unscaled time before the frame's scripts and hands their voices to the backend at the frame's end.</summary>
internal sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioVoice> _voices = [];

    public readonly List<AudioListener> Listeners = [];
    public float ListenerVolume = 1f;
    public bool Paused;

    public void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Remove(AudioSource source) => _sources.Remove(source);

    protected internal override void PreUpdate()
    {
        if (Paused) return;
        foreach (AudioSource s in _sources.ToArray()) s.Advance(Time.unscaledDeltaTime);
    }

    protected internal override void EndOfFrame()
    {
        _sources.RemoveAll(s => s.IsDestroyed);
        AudioListener? listener = Listeners.FirstOrDefault(l => !l.IsDestroyed);
        _voices.Clear();
        foreach (AudioSource s in _sources) s.CollectVoices(_voices, listener, ListenerVolume, Paused);
        AudioSettings.backend.Sync(_voices);
    }
}
