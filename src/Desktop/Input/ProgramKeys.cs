using Elfling.Desktop.GrownUp;

namespace Elfling.Desktop.Input;

/// <summary>
/// The program's own keys, taken out of a frame before the game sees it: F11 and Alt+Enter
/// toggle full screen, F12 asks for a picture of the window. Each acts at most once a second,
/// so a child mashing them neither flickers the window nor piles up pictures; with the
/// grown-up's lock on, full screen stays as the grown-up left it.
/// </summary>
public sealed class ProgramKeys(GrownUpSettings settings)
{
    public const double MinGapSeconds = 1.0;

    private readonly FullScreenKeys _fullScreen = new();
    private double _lastToggle = double.NegativeInfinity;
    private double _lastPicture = double.NegativeInfinity;
    private bool _pictureAsked;

    /// <param name="now">Real seconds, from any fixed start.</param>
    public void Take(FrameInput seen, double now)
    {
        if (_fullScreen.Toggle(seen) && !settings.KeepChildIn && now - _lastToggle >= MinGapSeconds)
        {
            Screen.fullScreen = !Screen.fullScreen;
            _lastToggle = now;
        }
        if (seen.KeyPressed(KeyboardKey.F12) && now - _lastPicture >= MinGapSeconds)
        {
            _pictureAsked = true;
            _lastPicture = now;
        }
        seen.Keys.RemoveAll(k => k.Key is KeyboardKey.F11 or KeyboardKey.F12);
    }

    /// <summary>Whether F12 asked for a picture since the last call.</summary>
    public bool PictureAsked()
    {
        bool asked = _pictureAsked;
        _pictureAsked = false;
        return asked;
    }
}
