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

    protected override void Awake()
    {
        if (!Instance) Instance = this;
    }

    /// <summary>Gives a freshly loaded scene its sound front when the scene did not bring one.</summary>
    public static void EnsureInScene(string sceneName)
    {
        if (!Instance) _ = new GameObject("AudioManager", typeof(AudioManager));
    }

    private static bool MusicOn => GameDate.Instance.date.music == 1;
    private static bool SoundOn => GameDate.Instance.date.se == 1;

    public void PlayBgMusic() => PlayLoopMusic(1, 1f);

    /// <summary>Stops every loop of the game, whatever the switches say.</summary>
    public void StopBgMusci()
    {
        foreach (int id in GameLoops) StopLoopMusic(id);
    }

    public void ClickButtonMusic() => PlayNoLoopMusic(0, 1f);

    public void PlayLoopMusic(int id, float volume)
    {
        if (MusicOn) SoundManager.Instance?.PlayClip(Clip(id), volume, true);
    }

    public void StopLoopMusic(int id) => SoundManager.Instance?.StopClip(Clip(id));

    public void PlayNoLoopMusic(int id, float volume)
    {
        if (SoundOn) SoundManager.Instance?.play_sound(Clip(id), volume);
    }

    private AudioClip? Clip(int id)
    {
        if (id >= 0 && id < allMusic.Length && allMusic[id] is { } clip) return clip;
        Debug.LogWarning($"No sound {id}");
        return null;
    }
}
