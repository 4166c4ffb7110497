/*
 * Brings up one named screen at a time and checks that the save notice stays inside the window and
 * clear of the pressable controls. A subclass constructor opens its troubled store after the host
 * and overlay exist but before the test body runs. The test then calls Show, lets the overlay
 * follow the game's panels, steps half a second and compares screen rectangles. The overlay made
 * here also takes the Escape key and the title's web links, which is how its dialogs come up.
 */
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.Panels;
using Elfling.Game.Pets;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Elfling.Tests.UI;

/// <summary>
/// A save notice on every screen and panel, with the desktop's own buttons and dialogs over them:
/// wherever it shows, it covers no button. Each subclass brings the trouble that raises its notice.
/// </summary>
public abstract class NoticePlaceFixture : DressFixture
{
    private readonly DesktopOverlay _overlay;

    /// <summary>
    /// Web addresses go to the overlay's AskParent instead of a browser, so tapping a link on the
    /// title raises the parent's sum.
    /// </summary>
    protected NoticePlaceFixture()
    {
        _overlay = new DesktopOverlay(new PauseState(), _ => { }, Desktop.GrownUps.Corner());
        Application.UrlOpener = _overlay.AskParent;
    }

    /// <summary>The text the notice begins with.</summary>
    protected abstract string NoticeKey { get; }

    /// <summary>
    /// Time scale is static and the paused case can leave it changed, so it is put back for later
    /// tests.
    /// </summary>
    public override void Dispose()
    {
        _overlay.Dispose();
        Time.timeScale = 1f;
        base.Dispose();
    }

    [Theory]
    [InlineData("title")]
    [InlineData("title, leave dialog")]
    [InlineData("title, parent's sum")]
    [InlineData("island")]
    [InlineData("island, paused")]
    [InlineData("sign-in")]
    [InlineData("egg shop")]
    [InlineData("game choice")]
    [InlineData("gold gift")]
    [InlineData("dress-up")]
    [InlineData("egg countdown")]
    [InlineData(MiniGame.SpaceJump)]
    [InlineData(MiniGame.SpriteFlight)]
    [InlineData(MiniGame.HitMouse)]
    [InlineData(MiniGame.Colouring)]
    [InlineData("revive")]
    [InlineData("success")]
    [InlineData("failure")]
    public void Notice_CoversNoButton(string screen)
    {
        Show(screen);
        // Called once the screen's panels are open, and before the frames that settle the layout
        // about to be measured.
        _overlay.FollowGamePanels();
        Host.Step(0.5f);

        GameObject banner = GameObject.Find("存档提示")!;
        Assert.True(banner && banner.activeSelf);
        // Only the beginning is compared, since a notice may carry more text after it.
        Assert.StartsWith(World.Current.Texts().Get(NoticeKey), GameObject.Find("提示文字")!.GetComponent<Text>()!.text);
        Rect strip = ((RectTransform)GameObject.Find("提示条")!.transform).screenRect;
        Assert.True(strip.xMin >= 0f && strip.xMax <= Screen.width && strip.yMin >= 0f && strip.yMax <= Screen.height);
        RectTransform[] buttons = Pressable();
        // Assert.All passes on an empty list, so a screen that failed to open would otherwise look
        // like a success.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.False(Overlap(b.screenRect, strip), $"{screen}: the notice covers {b.name} at {b.screenRect.xMin}..{b.screenRect.xMax} x {b.screenRect.yMin}..{b.screenRect.yMax}"));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: a strip ending at
    /// x = 100 and a button starting at 100 are clear of each other.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    // Everything that takes a press but the mini-games' play areas, which lie under the whole screen,
    // and their progress bars, which take none.
    private static RectTransform[] Pressable() =>
        [.. Object.FindObjectsOfType<Behaviour>()
            .Where(b => b is IPointerDownHandler or IPointerClickHandler && b.isActiveAndEnabled && b.gameObject.activeInHierarchy)
            .Where(b => b is not Selectable { interactable: false })
            .Select(b => b.transform).OfType<RectTransform>().Distinct()
            .Where(t => t.screenRect.width < Screen.width)];

    /// <summary>
    /// Takes one of three routes: the title with an optional dialog, a mini-game with an optional
    /// result panel, or the island with a prepared record. A new screen name needs a branch here,
    /// as an unknown one would just show the plain island.
    /// </summary>
    private void Show(string screen)
    {
        if (screen.StartsWith("title", StringComparison.Ordinal))
        {
            SceneManager.LoadScene("star");
            Host.Step(1f);
            if (screen.EndsWith("leave dialog", StringComparison.Ordinal)) PressEscape();
            if (screen.EndsWith("sum", StringComparison.Ordinal)) Host.TapObject("用户协议按钮");
            return;
        }
        if (MiniGame.Of(screen) is not null || screen is "revive" or "success" or "failure")
        {
            // The revive, success and failure panels are no scenes of their own, so they open over
            // the HitMouse game.
            SceneManager.LoadScene(MiniGame.Of(screen) is null ? MiniGame.HitMouse : screen);
            Host.Step(1f);
            Transform ui = Object.FindObjectOfType<MiniGameScreen>()!.transform;
            if (screen == "revive") RelifePanel.Open(ui);
            if (screen == "success") SuccessPanel.Open(ui);
            if (screen == "failure") FailedPanel.Open(ui);
            return;
        }
        WithAdults();
        Record.petBabyKeepInfors = [0];
        Record.petEggKeepInfors = [1];
        // Egg 1 gets an end time an hour ahead, so it is still counting when the countdown panel
        // is asked for.
        EggClock.SetEndTime(World.Current.Save(), 1, Clock.Now.AddHours(1));
        // An empty sign-in time makes the panel open by itself on entry, which is why the switch
        // below has no case for it.
        if (screen == "sign-in") Record.signTimeStr = "";
        // The record must be complete and saved before the HUD is entered.
        World.Current.Save().SaveInfor();
        PetLandUI hud = EnterWithHud();
        Host.Step(0.5f);
        switch (screen)
        {
            case "island, paused": Host.TapObject("暂停按钮"); break;
            case "egg shop": hud.EggBuyButton(); break;
            case "game choice": hud.GameChooseButton(); break;
            case "gold gift": hud.GoldAddPanel(); break;
            case "dress-up": hud.IOSChangeClothes(); break;
            case "egg countdown":
                // The pet id is set first, because the message sent next carries none.
                Host.World.Island().timeDownPetId = 1;
                Host.World.Bus().Send(new EggCountdown());
                break;
        }
    }

    /// <summary>
    /// Hands the key to the overlay rather than to the game, then runs a frame so that the leave
    /// dialog appears.
    /// </summary>
    private void PressEscape()
    {
        var frame = new FrameInput();
        frame.Keys.Add(new KeyEdge(KeyboardKey.Escape, true));
        _overlay.TakeKeys(frame);
        Host.Frame();
    }
}
