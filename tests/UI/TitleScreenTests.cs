/*
 * Checks the title's sound and music switches and its start button, by tapping them and reading
 * the live record, the stored one and the pictures. Both switches share one test, which picks the
 * matching field by button name.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.UI;

namespace Elfling.Tests.UI;

public class TitleScreenTests : TitleFixture
{
    [Theory]
    [InlineData("音效按钮")]
    [InlineData("音乐按钮")]
    public void Switch_TappedTwice_EndsWhereItBegan_AndSavesEachTime(string button)
    {
        Open(TitleScreen.Name);
        Func<Date, int> flag = button == "音效按钮" ? d => d.se : d => d.music;
        Image picture = GameObject.Find(button)!.GetComponent<Image>()!;
        // Taken while the switch is still on, to compare after each tap.
        Sprite? onPicture = picture.sprite;

        Host.TapObject(button);
        Assert.Equal(0, flag(Record));
        Assert.Equal(0, flag(Stored()));
        Assert.NotSame(onPicture, picture.sprite);

        Host.TapObject(button);
        Assert.Equal(1, flag(Record));
        Assert.Equal(1, flag(Stored()));
        Assert.Same(onPicture, picture.sprite);
    }

    [Fact]
    public void Switch_ShowsTheStoredSetting_WhenTheTitleOpens()
    {
        // Changed and saved before the title opens, because the pictures are expected to follow
        // the record at that moment.
        Record.music = 0;
        World.Current.Save().SaveInfor();

        Open(TitleScreen.Name);

        Assert.Same(Resources.LoadSprite(TitlePictures.MusicOff), GameObject.Find("音乐按钮")!.GetComponent<Image>()!.sprite);
        Assert.Same(Resources.LoadSprite(TitlePictures.SoundOn), GameObject.Find("音效按钮")!.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void StartButton_Released_OpensTheLoaderForTheIsland()
    {
        Open(TitleScreen.Name);

        Host.PressObject("开始按钮");
        // Holding the button for half a second must do nothing, as the start acts on release.
        Host.Step(0.5f);
        Assert.Equal(TitleScreen.Name, SceneManager.ActiveSceneName);
        Host.Release();
        Host.Step(0.5f);

        // The loader stays for two seconds, so it is still the active scene here.
        Assert.Equal(AsyncLoadScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal("主场景", World.Current.SceneFlow().sceneName);
    }
}
