/*
 * Hands made-up key frames and a clock to ProgramKeys.Take and checks full screen, picture
 * requests and what is left for the game. Take removes the keys it uses from the frame's own list,
 * so the returned frame shows what the game would see. Screen.fullScreen is static, and the toggle
 * tests count on it being false at the start.
 */
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Input;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

public sealed class ProgramKeysTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GrownUpSettings _settings = new();
    private readonly ProgramKeys _keys;

    public ProgramKeysTests() => _keys = new ProgramKeys(_settings);

    public void Dispose() => _host.Dispose();

    private FrameInput Take(double now, bool alt, params KeyboardKey[] pressed)
    {
        var frame = new FrameInput();
        // Alt goes down without coming up, so it is still held when the other keys arrive.
        if (alt) frame.Keys.Add(new KeyEdge(KeyboardKey.LeftAlt, true));
        foreach (KeyboardKey key in pressed)
        {
            frame.Keys.Add(new KeyEdge(key, true));
            frame.Keys.Add(new KeyEdge(key, false));
        }
        _keys.Take(frame, now);
        return frame;
    }

    [Fact]
    public void F11Mashed_TogglesFullScreenOnceASecond_AndNeverReachesTheGame()
    {
        // The presses run from 0 to 0.81 seconds: only the first toggles, yet all ten are taken
        // from the game, releases included.
        for (int i = 0; i < 10; i++) Assert.Empty(Take(i * 0.09, false, KeyboardKey.F11).Keys);
        Assert.True(Screen.fullScreen);

        Take(1.0, false, KeyboardKey.F11);
        Assert.False(Screen.fullScreen);
    }

    [Fact]
    public void AltEnter_TogglesFullScreen_AndTheGameNeverSeesThatEnter()
    {
        Assert.DoesNotContain(Take(0, true, KeyboardKey.Enter).Keys, k => k.Key == KeyboardKey.Enter);
        Assert.True(Screen.fullScreen);
    }

    [Fact]
    public void KeepingTheChildIn_FullScreenStaysAsTheGrownUpLeftIt()
    {
        _settings.KeepChildIn = true;
        Screen.fullScreen = true;

        Take(0, false, KeyboardKey.F11);
        // Two seconds on, the once-a-second limit has passed, so only the setting can be what
        // holds full screen.
        Take(2, true, KeyboardKey.KpEnter);

        Assert.True(Screen.fullScreen);
    }

    [Fact]
    public void F12Mashed_AsksForOnePictureASecond()
    {
        int asked = 0;
        for (int i = 0; i < 30; i++)
        {
            Take(i * 0.1, false, KeyboardKey.F12);
            // Presses run from 0 to 2.9 seconds, so those at 0, 1 and 2 count. A request must read
            // true only once, or the total would pass three.
            if (_keys.PictureAsked()) asked++;
        }

        Assert.Equal(3, asked);
    }
}
