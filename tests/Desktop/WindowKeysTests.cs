/*
 * Checks the two filters that sit between the window's key edges and the game. Frame builds one
 * frame's input from press and release edges, and each test feeds a series of frames to one filter
 * object, because the filter has to remember keys from earlier frames. Both filters change the
 * frame's Keys list in place, so the tests look at that list afterwards to see what the game would
 * receive.
 */
using Elfling.Desktop.Input;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

public class WindowKeysTests
{
    private const KeyboardKey Alt = KeyboardKey.LeftAlt;
    private const KeyboardKey Enter = KeyboardKey.Enter;

    private static FrameInput Frame(params (KeyboardKey Key, bool Down)[] edges)
    {
        var frame = new FrameInput();
        frame.Keys.AddRange(edges.Select(e => new KeyEdge(e.Key, e.Down)));
        return frame;
    }

    // Each frame's edges as the key reader lists them: presses in order (a key already up again
    // followed by its release), then releases of keys held from earlier frames.
    public static TheoryData<string, (KeyboardKey, bool)[][], bool> Taps => new()
    {
        { "Alt+Enter inside one frame", [[(Alt, true), (Alt, false), (Enter, true), (Enter, false)]], true },
        { "Alt held, Enter tapped the next frame", [[(Alt, true)], [(Enter, true), (Enter, false)]], true },
        { "Alt let go in the frame Enter is tapped", [[(Alt, true)], [(Enter, true), (Enter, false), (Alt, false)]], true },
        { "Enter alone", [[(Enter, true), (Enter, false)]], false },
        { "Enter after Alt was let go a frame before", [[(Alt, true), (Alt, false)], [(Enter, true), (Enter, false)]], false },
        { "F11 inside one frame", [[(KeyboardKey.F11, true), (KeyboardKey.F11, false)]], true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void FullScreen_TogglesOnF11OrAltEnter_TappedHoweverQuickly(string _, (KeyboardKey, bool)[][] frames, bool toggles)
    {
        // One instance serves all the frames: an Alt pressed in frame one must still count when
        // Enter comes in frame two.
        var keys = new FullScreenKeys();
        FrameInput last = new();
        bool toggled = false;
        foreach ((KeyboardKey, bool)[] edges in frames)
        {
            last = Frame(edges);
            // Overwritten each time round, so only the last frame's answer is checked.
            toggled = keys.Toggle(last);
        }

        Assert.Equal(toggles, toggled);
        // The game never sees the Enter of an Alt+Enter; an Enter alone is the game's.
        bool hadEnter = frames[^1].Any(e => e.Item1 == Enter);
        Assert.Equal(hadEnter && !toggles, last.Keys.Exists(k => k.Key == Enter));
    }

    /// <summary>
    /// Escape is taken out of the frame while loading and kept through further loading frames. Both
    /// its edges then arrive together in the first frame after loading, and the second frame gets
    /// nothing.
    /// </summary>
    [Fact]
    public void Escape_PressedWhileTheLoaderSwitchesScenes_ComesOnceInTheFirstFrameAfter()
    {
        var loading = new LoadingKeys();
        FrameInput during = Frame((KeyboardKey.Escape, true), (KeyboardKey.Escape, false));
        loading.Pass(during, loading: true);
        Assert.Empty(during.Keys);
        FrameInput stillLoading = Frame();
        loading.Pass(stillLoading, loading: true);
        Assert.Empty(stillLoading.Keys);

        FrameInput first = Frame(), second = Frame();
        loading.Pass(first, loading: false);
        loading.Pass(second, loading: false);

        Assert.Equal([new KeyEdge(KeyboardKey.Escape, true), new KeyEdge(KeyboardKey.Escape, false)], first.Keys);
        Assert.Empty(second.Keys);
    }
}
