using Elfling.Game.Data;

namespace Elfling.Game.Framework;

/// <summary>
/// The player's sound and music switches, kept in the save record; the title and the pause screen
/// both flip them here, and everything that asks whether one is on asks here.
/// </summary>
public static class SoundSwitches
{
    private static Date Record => GameDate.Instance.date;

    // Any value other than 0 counts as on: the game writes only 0 and 1, and a loaded record's
    // other values were already taken as on.
    public static bool SoundOn => Record.se != 0;
    public static bool MusicOn => Record.music != 0;

    /// <summary>Sets the world's effects volume from the switch, so every effect obeys it, whichever source plays it.</summary>
    public static void ApplySound() => AudioListener.effectsVolume = SoundOn ? 1f : 0f;

    public static void ToggleSound()
    {
        Record.se = SoundOn ? 0 : 1;
        GameDate.Instance.SaveInfor();
        ApplySound();
        AudioManager.Instance?.ClickButtonMusic();
    }

    public static void ToggleMusic()
    {
        if (MusicOn)
        {
            Record.music = 0;
            AudioManager.Instance?.StopBgMusci();
        }
        else
        {
            Record.music = 1;
            AudioManager.Instance?.PlaySceneMusic();
        }
        GameDate.Instance.SaveInfor();
        AudioManager.Instance?.ClickButtonMusic();
    }
}
