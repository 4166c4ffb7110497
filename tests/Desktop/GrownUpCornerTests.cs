/*
 * Tests the grown-ups' corner as it is reached and used inside the desktop overlay: from a cog,
 * past a sum, to settings that take effect at once. One GrownUpSettings is shared by the corner,
 * its daily timer and the assertions, so a tap on a switch shows directly in _settings. The
 * corner's Changed and Closed events are counted, which tells a change made while the panel is
 * open from the closing of the panel.
 */
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Elfling.Game.Framework;
using Elfling.Game.UI;
using Elfling.Tests.UI;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

public class GrownUpCornerTests : TitleFixture
{
    private readonly GrownUpSettings _settings = new();
    private readonly GrownUpCorner _corner;
    private readonly DesktopOverlay _overlay;
    private int _changed, _closed;

    public GrownUpCornerTests()
    {
        _corner = new GrownUpCorner(_settings, new DailyTimer(_settings));
        _corner.Changed += () => _changed++;
        _corner.Closed += () => _closed++;
        _overlay = new DesktopOverlay(new PauseState(), _ => { }, _corner);
    }

    public override void Dispose()
    {
        _overlay.Dispose();
        base.Dispose();
    }

    private string? OpenPanel => _overlay.OpenPanel?.name;

    [Fact]
    public void TheCogOnTheTitle_OpensTheCorner_OnlyPastTheSum()
    {
        Open(TitleScreen.Name);

        Host.TapObject(DesktopOverlay.CogName);
        Assert.Equal(DesktopOverlay.SumName, OpenPanel);
        Host.TapObject(Sum.Answer(right: false));
        Assert.Null(OpenPanel);

        Host.TapObject(DesktopOverlay.CogName);
        Host.TapObject(Sum.Answer(right: true));
        Assert.Equal(GrownUpCorner.PanelName, OpenPanel);
    }

    [Fact]
    public void ThePauseScreen_HasTheCogToo()
    {
        Open(DesktopOverlay.IslandScene);
        Host.TapObject("暂停按钮");

        Host.TapObject(DesktopOverlay.CogName);

        Assert.Equal(DesktopOverlay.SumName, OpenPanel);
    }

    [Fact]
    public void EachSetting_ChangesAtOnce_AndTheyAreKeptWhenTheCornerCloses()
    {
        Open(TitleScreen.Name);
        // Opens the corner directly, without the cog and its sum, so the test deals with the
        // settings alone.
        _overlay.ShowCorner();
        Host.Frame();

        Host.TapObject("计时30");
        Host.TapObject("不许离开开关");
        Host.TapObject("大指针开关");
        Host.TapObject("全屏开关");
        Host.TapObject("音乐滑条");
        Assert.Equal(0, _closed);

        // The two switches flip their defaults: keeping the child in starts off and the big
        // pointer starts on.
        Assert.Equal((30, true, false, true), (_settings.DailyMinutes, _settings.KeepChildIn, _settings.BigPointer, Screen.fullScreen));
        // The tap lands near the middle of the slider, hence about 0.5; the range allows for the
        // exact spot.
        Assert.InRange(_settings.MusicVolume, 0.45f, 0.55f);
        Assert.Equal(1f, _settings.SoundVolume);
        // One event for each of the five taps, the full screen switch included, though its result
        // is read from Screen and not from the settings.
        Assert.Equal(5, _changed);
        Host.TapObject("关闭");
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void EveryShippedLanguage_HasItsChip_NamedInItsOwnWords()
    {
        Open(TitleScreen.Name);
        _overlay.ShowCorner();
        Host.Frame();

        // Each chip is found by its language code, so the names come in the order of
        // Texts.Shipped() and the expected list must follow that order.
        string[] names = Texts.Shipped().Select(code => GameObject.Find("语言" + code)!.GetComponentInChildren<Text>()!.text).ToArray();

        Assert.Equal(["English", "Deutsch", "Español", "Français", "中文"], names);
    }

    [Fact]
    public void ALanguage_SpeaksAtOnce_InTheCornerAndOnTheTitleOnceItCloses()
    {
        // Makes sure the later change to "zh" is a real one.
        Assert.Equal(Texts.English, World.Current.Texts().Language);
        Open(TitleScreen.Name);
        _overlay.ShowCorner();
        Host.Frame();

        Host.TapObject("语言zh");
        Host.Frame();

        Assert.Equal("zh", World.Current.Texts().Language);
        Assert.Equal("zh", _settings.Language);
        Assert.Equal(GrownUpCorner.PanelName, OpenPanel);
        // Searches only the open panel, whose heading must be in the new language before the
        // corner is closed.
        Assert.Equal("家长设置", _overlay.OpenPanel!.GetComponentsInChildren<Text>().First(t => t.name == "标题").text);
        Assert.Equal(0, _closed);

        Host.TapObject("关闭");
        Host.Frame();
        Assert.Equal(1, _closed);
        Assert.Equal("用户协议", GameObject.Find("用户协议按钮")!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void KeepingTheChildIn_EscOnTheTitleAsksNothing_AndTheCloseButtonAsksTheSum()
    {
        _settings.KeepChildIn = true;
        Open(TitleScreen.Name);

        var esc = new FrameInput();
        esc.Keys.Add(new KeyEdge(KeyboardKey.Escape, true));
        // The key goes in as a raw edge through TakeKeys, with no helper between.
        _overlay.TakeKeys(esc);
        Host.Frame();
        Assert.Null(OpenPanel);

        // With KeepChildIn set, closing asks for the sum. A wrong answer ends that request and the
        // game runs on, so the right answer needs a second AskClose.
        _overlay.AskClose();
        Host.TapObject(Sum.Answer(right: false));
        Assert.False(Application.QuitRequested);
        _overlay.AskClose();
        Host.TapObject(Sum.Answer(right: true));
        Assert.True(Application.QuitRequested);
    }
}
