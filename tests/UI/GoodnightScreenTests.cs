/*
 * Checks the bedtime screen over the title: which elves appear, when they fall asleep, when the
 * game is saved and which button still answers. Show opens it with a callback that counts in
 * _asked, and the tests then step the host's time.
 */
using Elfling.Game.Data;
using Elfling.Game.Pets;
using Elfling.Game.UI;
using Elfling.Game.UI.Bedtime;

namespace Elfling.Tests.UI;

public class GoodnightScreenTests : TitleFixture
{
    private int _asked;

    private Goodnight Show(bool asleep = false) => GoodnightScreen.Show(490, () => _asked++, asleep);

    private static string[] ElfPictures(Goodnight night) => night.elves.Select(e => e.sprite!.texture.name).ToArray();

    [Fact]
    public void ThePlayersOwnElves_YawnSayGoodnightAndSleep_ThenTheGameIsSaved_OnRealTime()
    {
        Open(TitleScreen.Name);
        Record.petKeepInfors.Add(new PetKeepInfor { id = 1004 });
        // The second 1004 adds no second elf. Kinds are the ids less 1001, so 1004 and 1006 give 3
        // and 5.
        Record.petKeepInfors.Add(new PetKeepInfor { id = 1004 });
        Record.petKeepInfors.Add(new PetKeepInfor { id = 1006 });
        Record.goldNum = 77;
        // Stopped game time proves that the sequence runs on unscaled time.
        Time.timeScale = 0f;

        Goodnight night = Show();
        Assert.Equal([3, 5], night.kinds);
        Assert.False(GameObject.Find(GoodnightScreen.GrownUpButton)?.activeSelf ?? false);

        Host.Step(Goodnight.AsleepAt - 0.3f);
        Assert.False(night.Asleep);
        // The 77 exists only in memory until the elves sleep, so finding it stored later proves
        // the save.
        Assert.NotEqual(77, Stored().goldNum);

        Host.Step(0.5f);
        Assert.True(night.Asleep);
        Assert.Equal(77, Stored().goldNum);
        // A screen opened already asleep supplies the pictures to compare with.
        Assert.Equal(ElfPictures(Show(asleep: true)), ElfPictures(night));
        Time.timeScale = 1f;
    }

    [Fact]
    public void BeforeAnyElfIsGrown_TheTitlesElvesSayIt_AndOnlyThePadlockAnswers()
    {
        Open(TitleScreen.Name);
        Goodnight night = Show(asleep: true);
        Host.Frame();

        Assert.Equal([0, 2, 7], night.kinds);
        // The title's start button lies beneath, and tapping it must not leave the scene.
        Host.TapObject("开始按钮");
        Host.Step(0.5f);
        Assert.Equal(TitleScreen.Name, SceneManager.ActiveSceneName);
        Host.TapObject(GoodnightScreen.GrownUpButton);
        Assert.Equal(1, _asked);
    }
}
