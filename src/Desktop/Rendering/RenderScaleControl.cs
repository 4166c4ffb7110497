namespace Elfling.Desktop.Rendering;

/// <summary>
/// Chooses how many pixels the world is drawn with, so a slow machine keeps its frame rate: when
/// frames run long the scale goes down a tenth, and back up once the frames would still fit at the
/// larger scale with room to spare (the work is reckoned to grow with the pixels, which errs on the
/// safe side, so the scale does not swing back and forth). Decisions use the median frame of each
/// second and a half, so a single slow frame (a scene being built) moves nothing and the picture
/// never flickers between sizes. A machine that keeps 60 frames a second stays at the full scale.
/// </summary>
public sealed class RenderScaleControl
{
    public const float Lowest = 0.6f;
    public const float Step = 0.1f;
    public const float WindowSeconds = 1.5f;
    public const float FrameBudget = 1f / 60f;
    /// <summary>Frames whose median is this much over the budget are too long.</summary>
    public const float TooLong = 1.1f;
    /// <summary>A step up is taken when the frames' work at the larger scale would fill at most this share of the budget.</summary>
    public const float Room = 0.8f;

    private readonly int _fullTenths, _lowestTenths;
    private readonly List<float> _seconds = [], _work = [];
    private float _windowTime;
    private int _tenths;

    /// <summary>Starts at <paramref name="full"/>; with <paramref name="adapts"/> false the scale stays there.</summary>
    public RenderScaleControl(float full, bool adapts)
    {
        _fullTenths = _tenths = (int)MathF.Round(full / Step);
        _lowestTenths = adapts ? Math.Min(_fullTenths, (int)MathF.Round(Lowest / Step)) : _fullTenths;
    }

    public float Scale => _tenths * Step;

    /// <summary>Notes one frame: <paramref name="seconds"/> from its start to the next one's, and
    /// <paramref name="workSeconds"/> of it spent before presenting (which leaves out any wait for the
    /// screen). True when <see cref="Scale"/> changed.</summary>
    public bool Frame(float seconds, float workSeconds)
    {
        if (_lowestTenths == _fullTenths) return false;
        _seconds.Add(seconds);
        _work.Add(workSeconds);
        _windowTime += seconds;
        if (_windowTime < WindowSeconds) return false;
        float frame = Median(_seconds), work = Median(_work);
        _seconds.Clear();
        _work.Clear();
        _windowTime = 0f;
        int before = _tenths;
        if (frame > FrameBudget * TooLong && _tenths > _lowestTenths) _tenths--;
        else if (_tenths < _fullTenths && work * Grown(_tenths) < FrameBudget * Room) _tenths++;
        return _tenths != before;
    }

    // How many times the pixels grow with one step up.
    private static float Grown(int tenths)
    {
        float ratio = (tenths + 1f) / tenths;
        return ratio * ratio;
    }

    private static float Median(List<float> values)
    {
        values.Sort();
        int mid = values.Count / 2;
        return values.Count % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) * 0.5f;
    }
}
