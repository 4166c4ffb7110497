namespace Elfling.Game.Objects.Shared;

/// <summary>
/// The one song the island's music objects (DJ desk, stage, radio) play at a time. A new song
/// stops the one another object is playing and turns the island's background music down until
/// it ends; with the player's music switch off the songs stay silent, the shows go on. Each world
/// has its own.
/// </summary>
internal sealed class IslandSong(World world)
{
    private const int BackgroundMusic = 1;
    private const float Ducked = 0.2f;

    private AudioSource? _playing;

    /// <summary>The world's island song, made on first use.</summary>
    public static IslandSong Of(World world) => world.Service<WorldSlot<IslandSong>>().Value ??= new IslandSong(world);

    /// <summary>Plays <paramref name="clip"/> on <paramref name="source"/> as the island's song.</summary>
    public void Play(AudioSource? source, AudioClip? clip, bool loop)
    {
        if (_playing && _playing != source) _playing!.Stop();
        _playing = null;
        if (!source || clip is null || !world.Sound().MusicSwitchOn)
        {
            SetBackground(1f);
            return;
        }
        source!.loop = loop;
        world.Sound().MusicPlay(source, clip);
        _playing = source;
        SetBackground(Ducked);
    }

    /// <summary>Stops the song of <paramref name="source"/>; the background music comes back when it was the island's song.</summary>
    public void Stop(AudioSource? source)
    {
        if (!source) return;
        source!.Stop();
        source.loop = false;
        if (_playing != source) return;
        _playing = null;
        SetBackground(1f);
    }

    /// <summary>A song drawn at random from <paramref name="songs"/>, or none when there are none.</summary>
    public static AudioClip? Pick(AudioClip[] songs) => songs.Length == 0 ? null : songs[Random.Range(0, songs.Length)];

    private void SetBackground(float volume)
    {
        AudioManager audio = world.Sound();
        if (BackgroundMusic >= audio.allMusic.Length || audio.allMusic[BackgroundMusic] is not { } clip) return;
        if (audio.GetClipSource(clip) is { } background) background.volume = volume;
    }
}
