/*
 * Drives the desktop overlay on a headless host: the pause screen, the question before leaving and
 * the sum that guards web links. Each test opens a scene through the fixture, sends taps by object
 * name or Escape through OverlayKeys, and then reads scene objects, Time.timeScale,
 * AudioListener.pause or Application.QuitRequested. The overlay, its pause state and the list of
 * opened links are built anew for each test, while the time scale is static and has to be put back
 * by hand.
 */
using Elfling.Desktop.Overlay;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.UI;
using Elfling.Tests.UI;

namespace Elfling.Tests.Desktop;

public class DesktopOverlayTests : TitleFixture
{
    private readonly PauseState _pause = new();
    private readonly List<string> _opened = [];
    private readonly DesktopOverlay _overlay;

    public DesktopOverlayTests() => _overlay = new DesktopOverlay(_pause, _opened.Add, GrownUps.Corner());

    /// <summary>
    /// A test may end while the pause screen is up, as the one for the switches does.
    /// Time.timeScale would then stay 0 and stop game time for whichever test runs next.
    /// </summary>
    public override void Dispose()
    {
        _overlay.Dispose();
        Time.timeScale = 1f;
        base.Dispose();
    }

    private bool Escape() => OverlayKeys.Escape(_overlay, Host);

    [Fact]
    public void EscOnTheTitle_AsksFirst_StayKeepsTheGame_LeaveCloses()
    {
        Open(TitleScreen.Name);

        Assert.False(Escape());
        Assert.NotNull(GameObject.Find("离开界面"));
        Host.TapObject("留下");
        Host.Frame();
        Assert.Null(GameObject.Find("离开界面"));
        Assert.False(Application.QuitRequested);

        Escape();
        Host.TapObject("离开");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void PauseButtonOnTheIsland_StopsGameTime_AndResumeRestoresIt()
    {
        Open("主场景");
        Host.TapObject("暂停按钮");

        Assert.NotNull(_overlay.OpenPanel);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        // The island is home already, so its pause screen must not offer the way there; in a
        // mini-game the same button is expected.
        Assert.Null(GameObject.Find("回家"));

        Host.TapObject("继续");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void PauseButton_HidesWhileAGamePanelIsOpen()
    {
        Open("主场景");
        GameObject button = GameObject.Find("暂停按钮")!;

        World.Current.Panels().havePanel = true;
        _overlay.FollowGamePanels();
        Assert.False(button.activeSelf);

        World.Current.Panels().havePanel = false;
        _overlay.FollowGamePanels();
        Assert.True(button.activeSelf);
    }

    [Fact]
    public void PauseButton_InAMiniGame_ShowsWhateverTheIslandsMenuLeftInTheGlobalFlag()
    {
        Open("打地鼠");
        // The same flag hides the button on the island, but here it must have no effect.
        World.Current.Panels().havePanel = true;

        _overlay.FollowGamePanels();

        Assert.True(GameObject.Find("暂停按钮")!.activeSelf);
    }

    [Fact]
    public void PauseScreenSwitches_AreTheTitles_SavedInTheRecord()
    {
        Open("主场景");
        Host.TapObject("暂停按钮");

        Host.TapObject("音效");
        Host.TapObject("音乐");

        // One tap on each switch turns it off, and off is 0 in the record.
        Assert.Equal(0, Stored().se);
        Assert.Equal(0, Stored().music);
    }

    [Fact]
    public void EscInAMiniGame_Pauses_OffersTheWayHome_AndASecondEscResumes()
    {
        Open("打地鼠");

        Assert.False(Escape());
        Assert.Equal(0f, Time.timeScale);
        Assert.NotNull(GameObject.Find("回家"));
        Assert.False(Escape());
        Assert.Null(_overlay.OpenPanel);
        Assert.Equal(1f, Time.timeScale);

        Escape();
        Host.TapObject("回家");
        Host.Step(0.5f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("主场景", World.Current.SceneFlow().sceneName);
    }

    [Fact]
    public void WebLink_OpensOnlyAfterTheGrownUpsSum()
    {
        Open(TitleScreen.Name);

        _overlay.AskParent("https://example.org/terms");
        Host.TapObject(Sum.Answer(right: false));
        // A wrong answer closes the sum and opens nothing, so the link has to be asked for again
        // before the right answer.
        Assert.Null(_overlay.OpenPanel);
        Assert.Empty(_opened);

        _overlay.AskParent("https://example.org/terms");
        Host.TapObject(Sum.Answer(right: true));
        Assert.Equal(["https://example.org/terms"], _opened);
    }
}
