using Elfling.Game.Data;

namespace Elfling.Game.Framework;

/// <summary>The player's sound and music switches, kept in the save record; the title and the pause screen both flip them here.</summary>
public static class SoundSwitches
{
    private static Date Record => GameDate.Instance.date;

    // Any value other than 0 counts as on, so a strange stored flag still toggles cleanly.
    public static bool SoundOn => Record.se != 0;
    public static bool MusicOn => Record.music == 1;

    public static void ToggleSound()
    {
        Record.se = SoundOn ? 0 : 1;
        GameDate.Instance.SaveInfor();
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
            AudioManager.Instance?.PlayBgMusic();
        }
        GameDate.Instance.SaveInfor();
        AudioManager.Instance?.ClickButtonMusic();
    }
}
