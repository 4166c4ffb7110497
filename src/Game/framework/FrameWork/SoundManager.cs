using System.Collections;

namespace FrameWork;

/// <summary>
/// The persistent sound player: a pool of audio sources on its own object. Tracked clips
/// (<see cref="PlayClip"/>) play at most once at a time; one-shots (<see cref="play_sound"/>) may
/// overlap up to eight copies.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const int MaxCopies = 8;
    private const int KeptSources = 5;

    /// <summary>Free sources; a free source has no clip.</summary>
    private readonly List<AudioSource> asList = [];
    private readonly Dictionary<AudioClip, AudioSource> acDictionary = [];
    private readonly Dictionary<AudioClip, List<Action>> callBackDictionary = [];
    private readonly Dictionary<AudioClip, Coroutine> endWaits = [];

    /// <summary>Plays a tracked clip; nothing when it is already playing, so a loop is never started twice.</summary>
    public void PlayClip(AudioClip? ac, float volume, bool loop, Action? callBack = null)
    {
        if (ac is null || acDictionary.ContainsKey(ac)) return;
        AudioSource source = TakeFreeSource() ?? NewSource();
        Start(source, ac, volume, loop);
        acDictionary[ac] = source;
        if (callBack is not null)
        {
            if (!callBackDictionary.TryGetValue(ac, out List<Action>? callbacks)) callBackDictionary[ac] = callbacks = [];
            callbacks.Add(callBack);
        }
        if (!loop) endWaits[ac] = StartCoroutine(EndWait(ac, source));
    }

    /// <summary>A one-shot; silent when eight copies of the clip already play.</summary>
    public void play_sound(AudioClip? ac, float volum)
    {
        if (ac is null) return;
        AudioSource[] sources = GetComponents<AudioSource>();
        if (sources.Count(s => s.isPlaying && s.clip == ac) >= MaxCopies) return;
        if (TakeFreeSource() is { } free)
        {
            Start(free, ac, volum, false);
            StartCoroutine(ReleaseAfter(free, ac.length));
            return;
        }
        AudioSource extra = NewSource();
        Start(extra, ac, volum, false);
        // Beyond a few sources, a burst's extra source is dropped instead of kept.
        if (sources.Length + 1 >= KeptSources) Destroy(extra, ac.length);
        else StartCoroutine(ReleaseAfter(extra, ac.length));
    }

    /// <summary>Stops a tracked clip; its completion callbacks are dropped.</summary>
    public void StopClip(AudioClip? ac)
    {
        if (ac is null || !acDictionary.TryGetValue(ac, out AudioSource? source)) return;
        if (endWaits.Remove(ac, out Coroutine? wait)) StopCoroutine(wait);
        callBackDictionary.Remove(ac);
        acDictionary.Remove(ac);
        Release(source);
    }

    public AudioSource? GetClipSource(AudioClip audioClip) => acDictionary.GetValueOrDefault(audioClip);

    private static void Start(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        source.clip = clip;
        source.time = 0f;
        source.volume = volume;
        source.loop = loop;
        source.Play();
    }

    private AudioSource NewSource()
    {
        AudioSource source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    private AudioSource? TakeFreeSource()
    {
        asList.RemoveAll(s => !s);
        if (asList.Count == 0) return null;
        AudioSource source = asList[0];
        asList.RemoveAt(0);
        return source;
    }

    private void Release(AudioSource source)
    {
        source.Stop();
        source.loop = false;
        source.clip = null;
        asList.Add(source);
    }

    // Sound plays in real time, whatever the game's time scale.
    private IEnumerator EndWait(AudioClip ac, AudioSource source)
    {
        yield return new WaitForSecondsRealtime(ac.length);
        endWaits.Remove(ac);
        acDictionary.Remove(ac);
        Release(source);
        if (callBackDictionary.Remove(ac, out List<Action>? callbacks))
            foreach (Action callback in callbacks) callback();
    }

    private IEnumerator ReleaseAfter(AudioSource source, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        if (source) Release(source);
    }
}
