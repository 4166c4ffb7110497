namespace Elfling.Engine;

public enum PathType
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,
    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

/// <summary>
/// The course of a path tween: from the start through each waypoint, travelled at an even speed.
/// The length is measured with <c>resolution</c> samples per stretch between two points.
/// </summary>
internal sealed class TweenPath
{
    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly float[] _params;
    private readonly float[] _lengths;

    public TweenPath(Vector3 start, Vector3[] waypoints, PathType type, int resolution)
    {
        _points = [start, .. waypoints];
        _type = type;
        int stretches = _points.Length - 1;
        int perStretch = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        int samples = stretches * perStretch + 1;
        _params = new float[samples];
        _lengths = new float[samples];
        Vector3 previous = start;
        for (int i = 1; i < samples; i++)
        {
            _params[i] = (float)i / perStretch;
            Vector3 p = At(_params[i]);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    /// <summary>The point after a fraction <paramref name="t"/> of the path's length.</summary>
    public Vector3 Evaluate(float t)
    {
        float total = _lengths[^1];
        if (total <= 1e-6f) return _points[t >= 1f ? ^1 : 0];
        float want = Mathf.Clamp01(t) * total;
        int hi = Array.BinarySearch(_lengths, want);
        if (hi >= 0) return At(_params[hi]);
        hi = Math.Min(~hi, _lengths.Length - 1);
        int lo = hi - 1;
        float span = _lengths[hi] - _lengths[lo];
        float f = span <= 1e-9f ? 0f : (want - _lengths[lo]) / span;
        return At(_params[lo] + (_params[hi] - _params[lo]) * f);
    }

    // Position at a curve parameter: the whole part picks the stretch, the fraction runs along it.
    private Vector3 At(float g)
    {
        int last = _points.Length - 1;
        int i = Math.Min((int)g, last - 1);
        if (i < 0) return _points[0];
        float u = g - i;
        Vector3 p1 = _points[i];
        Vector3 p2 = _points[i + 1];
        if (_type == PathType.Linear) return Vector3.LerpUnclamped(p1, p2, u);
        // The ends are mirrored so the curve leaves the first point and reaches the last one head-on.
        Vector3 p0 = i > 0 ? _points[i - 1] : 2f * p1 - p2;
        Vector3 p3 = i + 2 <= last ? _points[i + 2] : 2f * p2 - p1;
        float u2 = u * u;
        float u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
