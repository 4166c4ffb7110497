using System.Collections;

namespace Elfling.Game.Framework;

/// <summary>
/// The world's sound: numbered clips and the player's switches (music gates loops, sound gates
/// one-shots), played through a pool of audio sources on the persistent "SoundPlayer", so a loop
/// goes on across scene loads. Tracked clips (<see cref="PlayClip"/>) play at most once at a time;
/// one-shots (<see cref="play_sound"/>) may overlap up to eight copies.
/// </summary>
public sealed class AudioManager(World world)
{
    private const int MaxCopies = 8;
    private const int KeptSources = 5;

    private static readonly int[] GameLoops = [1, 2, 3, 4, 31];

    private readonly Dictionary<SoundDescription, AudioClip> _made = [];
    /// <summary>Free sources; a free source has no clip.</summary>
    private readonly List<AudioSource> asList = [];
    private readonly Dictionary<AudioClip, AudioSource> acDictionary = [];
    private readonly Dictionary<AudioClip, List<Action>> callBackDictionary = [];
    private readonly Dictionary<AudioClip, Coroutine> endWaits = [];
    private AudioClip?[]? _allMusic;
    private SoundPlayer? _player;

    /// <summary>Clips by sound id, with gaps where no sound is numbered; made once, so a loop is recognised across loads.</summary>
    public AudioClip?[] allMusic => _allMusic ??= NumberedClips();

    // The loop the scene asked for last, even while music was off, so turning music back on plays
    // the scene's own; the title and the island ask for the background music.
    private int _sceneLoop = 1;
    private float _sceneLoopVolume = 1f;

    private Date Record => world.Save().date;

    // One rule wherever a switch is read: any value other than 0 is on. The game writes only 0
    // and 1, and a loaded record's other values were always taken as on.
    public bool SoundSwitchOn => Record.se != 0;
    public bool MusicSwitchOn => Record.music != 0;

    // ---- numbered sounds

    public void PlayBgMusic() => PlayLoopMusic(1, 1f);

    /// <summary>Stops every loop of the game, whatever the switches say.</summary>
    public void StopBgMusci()
    {
        foreach (int id in GameLoops) StopLoopMusic(id);
    }

    public void ClickButtonMusic() => PlayNoLoopMusic(0, 1f);

    public void PlayLoopMusic(int id, float volume)
    {
        if (GameLoops.Contains(id)) (_sceneLoop, _sceneLoopVolume) = (id, volume);
        if (MusicSwitchOn) PlayClip(Clip(id), volume, true);
    }

    /// <summary>Plays the loop the scene last asked for: its own music, when music is switched back on.</summary>
    public void PlaySceneMusic() => PlayLoopMusic(_sceneLoop, _sceneLoopVolume);

    public void StopLoopMusic(int id) => StopClip(Clip(id));

    public void PlayNoLoopMusic(int id, float volume)
    {
        if (SoundSwitchOn) play_sound(Clip(id), volume);
    }

    /// <summary>The clip of a sound id; null (and a log line) for an unknown id.</summary>
    public AudioClip? Clip(int id)
    {
        if (id >= 0 && id < allMusic.Length && allMusic[id] is { } clip) return clip;
        Debug.LogWarning($"No sound {id}");
        return null;
    }

    /// <summary>The clip of a sound made outside the numbered bank (a pet's voice, a toy's song), made once for every instance.</summary>
    public AudioClip ClipOf(SoundDescription sound)
    {
        if (!_made.TryGetValue(sound, out AudioClip? clip))
        {
            clip = AudioClip.Create(sound.Name, sound.Length, sound);
            _made[sound] = clip;
        }
        return clip;
    }

    private static AudioClip?[] NumberedClips()
    {
        var all = new AudioClip?[SoundBank.Sounds.Keys.Max() + 1];
        foreach ((int id, SoundDescription sound) in SoundBank.Sounds) all[id] = AudioClip.Create(sound.Name, sound.Length, sound);
        return all;
    }

    // ---- the switches, flipped by the title and the pause screen

    /// <summary>
    /// Sets the world's effects volume from the sound switch, so every effect obeys it, whichever
    /// source plays it (a pet's voice, a toy, the pool's one-shots), while music plays on.
    /// </summary>
    public void ApplySound() => AudioListener.effectsVolume = SoundSwitchOn ? 1f : 0f;

    /// <summary>Every scene starts with the switch as the record has it (a new game or a cleared record included).</summary>
    public static void ApplyInScene(string sceneName) => World.Current.Sound().ApplySound();

    public void ToggleSound()
    {
        Record.se = SoundSwitchOn ? 0 : 1;
        world.Save().SaveInfor();
        ApplySound();
        ClickButtonMusic();
    }

    public void ToggleMusic()
    {
        if (MusicSwitchOn)
        {
            Record.music = 0;
            StopBgMusci();
        }
        else
        {
            Record.music = 1;
            PlaySceneMusic();
        }
        world.Save().SaveInfor();
        ClickButtonMusic();
    }

    // ---- clips of their own

    /// <summary>Plays <paramref name="audioClip"/> on a source of its own (a toy's, a pet's voice); the effects volume is the sound switch's.</summary>
    public void MusicPlay(AudioSource audioSource, AudioClip audioClip)
    {
        audioSource.clip = audioClip;
        audioSource.Play();
    }

    // ---- the pool of sources

    /// <summary>The object the sources sit on; none once the application is quitting.</summary>
    public SoundPlayer? Player
    {
        get
        {
            if (world.Managers().applicationQuit) return null;
            if (!_player) _player = Object.FindObjectOfType<SoundPlayer>() ?? world.Managers().CreateManager<SoundPlayer>();
            return _player;
        }
    }

    /// <summary>Plays a tracked clip; nothing when it is already playing, so a loop is never started twice.</summary>
    public void PlayClip(AudioClip? ac, float volume, bool loop, Action? callBack = null)
    {
        if (Player is not { } player || ac is null || acDictionary.ContainsKey(ac)) return;
        AudioSource source = TakeFreeSource() ?? NewSource(player);
        Start(source, ac, volume, loop);
        acDictionary[ac] = source;
        if (callBack is not null)
        {
            if (!callBackDictionary.TryGetValue(ac, out List<Action>? callbacks)) callBackDictionary[ac] = callbacks = [];
            callbacks.Add(callBack);
        }
        if (!loop) endWaits[ac] = player.StartCoroutine(EndWait(ac, source));
    }

    /// <summary>A one-shot; silent when eight copies of the clip already play.</summary>
    public void play_sound(AudioClip? ac, float volum)
    {
        if (Player is not { } player || ac is null) return;
        AudioSource[] sources = player.GetComponents<AudioSource>();
        if (sources.Count(s => s.isPlaying && s.clip == ac) >= MaxCopies) return;
        if (TakeFreeSource() is { } free)
        {
            Start(free, ac, volum, false);
            player.StartCoroutine(ReleaseAfter(free, ac.length));
            return;
        }
        AudioSource extra = NewSource(player);
        Start(extra, ac, volum, false);
        // Beyond a few sources, a burst's extra source is dropped instead of kept.
        if (sources.Length + 1 >= KeptSources) Object.Destroy(extra, ac.length);
        else player.StartCoroutine(ReleaseAfter(extra, ac.length));
    }

    /// <summary>Stops a tracked clip; its completion callbacks are dropped.</summary>
    public void StopClip(AudioClip? ac)
    {
        if (Player is not { } player || ac is null || !acDictionary.TryGetValue(ac, out AudioSource? source)) return;
        if (endWaits.Remove(ac, out Coroutine? wait)) player.StopCoroutine(wait);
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

    private static AudioSource NewSource(SoundPlayer player)
    {
        AudioSource source = player.gameObject.AddComponent<AudioSource>();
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
