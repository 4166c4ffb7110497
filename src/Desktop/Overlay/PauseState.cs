namespace Elfling.Desktop.Overlay;

/// <summary>
/// Why the game is held still: the window is away (unfocused or minimised), the pause screen
/// is open, or the day's play is over. While any reason holds, game time stands (time scale 0) and every sound waits; the
/// real clock, which egg countdowns and the like follow, keeps going.
/// </summary>
public sealed class PauseState
{
    [Flags]
    public enum Reason { None = 0, Away = 1, Screen = 2, Bedtime = 4 }

    private Reason _reasons;
    private float _timeScale = 1f;

    public bool Paused => _reasons != Reason.None;

    public void Set(Reason reason, bool on)
    {
        bool was = Paused;
        _reasons = on ? _reasons | reason : _reasons & ~reason;
        if (Paused == was) return;
        if (Paused)
        {
            _timeScale = Time.timeScale;
            Time.timeScale = 0f;
        }
        else Time.timeScale = _timeScale;
        AudioListener.pause = Paused;
        Debug.LogDebug(Paused ? $"Game paused ({_reasons})" : "Game resumed");
    }
}
