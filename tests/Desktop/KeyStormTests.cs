/*
 * Feeds 600 frames of random keys to a scene and checks that nothing changes, or that the child is
 * still kept in. Mash builds one FrameInput and passes it to ProgramKeys, the overlay and
 * DesktopInput before the host runs its frame. The random source has a fixed seed, so a failing
 * run can be repeated with the same keys. Everything takes the snapshot that is compared before
 * and after.
 */
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Hosting;
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Elfling.Desktop.Rendering;
using Elfling.Game.Framework;
using Elfling.Game.UI;
using Elfling.Tests.UI;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

/// <summary>A toddler at the keyboard: storms of keys through the program's own input path, in the loop's order.</summary>
public class KeyStormTests : TitleFixture
{
    // Alt counts with them: Alt+Enter is documented, Enter alone is not.
    private static readonly KeyboardKey[] Documented = [KeyboardKey.Escape, KeyboardKey.F11, KeyboardKey.F12, KeyboardKey.LeftAlt, KeyboardKey.RightAlt];
    /// <summary>
    /// Built from the enum, so a key missing from Documented is tested as one that must do nothing.
    /// </summary>
    private static readonly KeyboardKey[] Undocumented = Enum.GetValues<KeyboardKey>().Where(k => k != KeyboardKey.Null && !Documented.Contains(k)).ToArray();
    /// <summary>
    /// Window and picture have the same size, so there are no bars and no scaling.
    /// </summary>
    private static readonly Letterbox Window = Letterbox.Fit(1280, 720, 1280, 720);

    private readonly GrownUpSettings _settings = new();
    private readonly List<string> _opened = [];
    private readonly DesktopOverlay _overlay;
    private readonly ProgramKeys _keys;
    private readonly DesktopInput _input = new();
    private readonly System.Random _draws = new(20);
    /// <summary>
    /// The time given to ProgramKeys. It moves on by one frame in each Mash, so the result does not
    /// hang on the real clock.
    /// </summary>
    private double _now;

    public KeyStormTests()
    {
        _overlay = new DesktopOverlay(new PauseState(), _opened.Add, GrownUps.Corner(_settings));
        _keys = new ProgramKeys(_settings);
    }

    public override void Dispose()
    {
        _overlay.Dispose();
        Time.timeScale = 1f;
        base.Dispose();
    }

    // One frame of mashing: a few keys of <paramref name="pool"/> going down, most of them up again.
    private void Mash(KeyboardKey[] pool)
    {
        var seen = new FrameInput { Mouse = new System.Numerics.Vector2(640, 360) };
        // Next(7) gives 0 to 6, so some frames bring no key at all.
        for (int n = _draws.Next(7); n > 0; n--)
        {
            KeyboardKey key = pool[_draws.Next(pool.Length)];
            seen.Keys.Add(new KeyEdge(key, true));
            // Next(3) is 0 one time in three. The key then gets no release and may go down again
            // in a later frame.
            if (_draws.Next(3) > 0) seen.Keys.Add(new KeyEdge(key, false));
        }
        _keys.Take(seen, _now);
        _overlay.TakeKeys(seen);
        _overlay.FollowGamePanels();
        _input.Feed(seen, World.Current.GetSystem<InputSystem>(), Window);
        Host.Frame();
        _now += HeadlessHost.DefaultFrame;
    }

    /// <summary>
    /// Value tuples compare member by member even when boxed as object, so one differing entry
    /// fails the test. A new piece of state that keys could change has to be added here to be
    /// covered.
    /// </summary>
    private object Everything() => (SceneManager.ActiveSceneName, World.Current.SceneFlow().sceneName, Application.QuitRequested, Screen.fullScreen,
        Time.timeScale, _overlay.OpenPanel?.name, World.Current.Panels().havePanel, _opened.Count, _keys.PictureAsked(),
        (_settings.Language, _settings.MusicVolume, _settings.SoundVolume, _settings.DailyMinutes, _settings.KeepChildIn, _settings.BigPointer),
        World.Current.Save().date.music, World.Current.Save().date.se);

    [Theory]
    [InlineData(TitleScreen.Name)]
    [InlineData(DesktopOverlay.IslandScene)]
    [InlineData("打地鼠")]
    public void EveryUndocumentedKey_MashedForTenSeconds_ChangesNothing(string scene)
    {
        Open(scene);
        // Gives the scene a second to settle, so that what it does on opening is not put down to
        // the keys.
        Host.Step(1f);
        object before = Everything();

        for (int frame = 0; frame < 600; frame++) Mash(Undocumented);

        Assert.Equal(before, Everything());
    }

    [Theory]
    [InlineData(TitleScreen.Name)]
    [InlineData(DesktopOverlay.IslandScene)]
    [InlineData("打地鼠")]
    public void KeepingTheChildIn_EveryKeyMashed_NeverLeavesTheGame_NorOpensAPage_NorChangesASetting(string scene)
    {
        _settings.KeepChildIn = true;
        Open(scene);
        Host.Step(1f);
        // The documented keys are few beside the rest; listing them three times makes them come up
        // more often.
        KeyboardKey[] every = [.. Undocumented, .. Documented, .. Documented, .. Documented];

        for (int frame = 0; frame < 600; frame++)
        {
            // Checked after every frame, because a later key could close the leave question again
            // before the end.
            Mash(every);
            Assert.False(Application.QuitRequested);
            Assert.NotEqual("离开界面", _overlay.OpenPanel?.name);
        }

        Assert.Empty(_opened);
        Assert.False(Screen.fullScreen);
        // These are the defaults except for KeepChildIn, which the test itself turned on.
        Assert.Equal((null, 1f, 1f, 0, true, true), (_settings.Language, _settings.MusicVolume, _settings.SoundVolume, _settings.DailyMinutes, _settings.KeepChildIn, _settings.BigPointer));
    }
}
