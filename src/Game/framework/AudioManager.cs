namespace Elfling.Game.Framework;

/// <summary>
/// The scene's sound front: numbered clips played through the persistent sound player, with
/// the player's music switch gating loops and the sound switch gating one-shots.
/// </summary>
public sealed class AudioManager : MonoBehaviour
{
    private static readonly int[] GameLoops = [1, 2, 3, 4, 31];

    public static AudioManager? Instance;

    /// <summary>Clips by sound id.</summary>
    public AudioClip?[] allMusic = SoundBank.AllMusic();

    // The loop this scene asked for, even while music was off, so turning music on plays the
    // scene's own; the title and the island ask for the background music.
    private int _sceneLoop = 1;
    private float _sceneLoopVolume = 1f;

    protected override void Awake()
    {
        if (!Instance) Instance = this;
        SoundSwitches.ApplySound();
    }

    /// <summary>Gives a freshly loaded scene its sound front when the scene did not bring one.</summary>
    public static void EnsureInScene(string sceneName)
    {
        if (!Instance) _ = new GameObject("AudioManager", typeof(AudioManager));
    }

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
        if (SoundSwitches.MusicOn) SoundManager.Instance?.PlayClip(Clip(id), volume, true);
    }

    /// <summary>Plays the loop this scene last asked for: its own music, when music is switched back on.</summary>
    public void PlaySceneMusic() => PlayLoopMusic(_sceneLoop, _sceneLoopVolume);

    public void StopLoopMusic(int id) => SoundManager.Instance?.StopClip(Clip(id));

    public void PlayNoLoopMusic(int id, float volume)
    {
        if (SoundSwitches.SoundOn) SoundManager.Instance?.play_sound(Clip(id), volume);
    }

    private AudioClip? Clip(int id)
    {
        if (id >= 0 && id < allMusic.Length && allMusic[id] is { } clip) return clip;
        Debug.LogWarning($"No sound {id}");
        return null;
    }
}
