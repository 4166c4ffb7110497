namespace Elfling.Game.Home;

/// <summary>
/// A Catmull-Rom curve through its nodes with a normalized parameter t in [0, 1] that runs at an
/// even speed along the curve (t is the share of the length travelled). Each node carries a
/// roll in degrees about the travel direction; the orientation at t blends the rolls.
/// </summary>
public sealed class CatmullRomSpline
{
    // Arc-length table resolution: enough that the even-speed mapping is smooth to the eye.
    private const int SamplesPerSegment = 64;

    private readonly Vector3[] _nodes;
    private readonly float[] _rolls;
    private readonly float[] _cumulative;

    public CatmullRomSpline(IReadOnlyList<Vector3> nodes, IReadOnlyList<float>? rolls = null)
    {
        if (nodes.Count < 2) throw new ArgumentException("A path needs at least two nodes.", nameof(nodes));
        if (rolls is not null && rolls.Count != nodes.Count) throw new ArgumentException("One roll per node.", nameof(rolls));
        _nodes = [.. nodes];
        _rolls = rolls is null ? new float[nodes.Count] : [.. rolls];
        _cumulative = new float[Segments * SamplesPerSegment + 1];
        Vector3 previous = Evaluate(0f);
        for (int i = 1; i < _cumulative.Length; i++)
        {
            Vector3 p = Evaluate((float)i / SamplesPerSegment);
            _cumulative[i] = _cumulative[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    private int Segments => _nodes.Length - 1;

    /// <summary>Length of the curve in world units.</summary>
    public float Length => _cumulative[^1];

    public Vector3 GetPosition(float t) => Evaluate(CurveParameter(t));

    /// <summary>Facing along the curve, rolled by the nodes' roll.</summary>
    public Quaternion GetRotation(float t)
    {
        float u = CurveParameter(t);
        Vector3 ahead = Evaluate(Math.Min(u + 0.01f, Segments)) - Evaluate(Math.Max(u - 0.01f, 0f));
        int segment = Math.Min((int)u, Segments - 1);
        float roll = Mathf.LerpUnclamped(_rolls[segment], _rolls[segment + 1], u - segment);
        return Quaternion.LookRotation(ahead, Vector3.up) * Quaternion.Euler(0f, 0f, roll);
    }

    // Normalized length share t -> curve parameter u in [0, segments].
    private float CurveParameter(float t)
    {
        float target = Mathf.Clamp01(t) * Length;
        int hi = Array.BinarySearch(_cumulative, target);
        if (hi >= 0) return (float)hi / SamplesPerSegment;
        hi = Math.Min(~hi, _cumulative.Length - 1);
        int lo = Math.Max(hi - 1, 0);
        float span = _cumulative[hi] - _cumulative[lo];
        float f = span <= 0f ? 0f : (target - _cumulative[lo]) / span;
        return (lo + f) / SamplesPerSegment;
    }

    private Vector3 Evaluate(float u)
    {
        int i = Math.Min((int)u, Segments - 1);
        float f = u - i;
        Vector3 p0 = _nodes[Math.Max(i - 1, 0)], p1 = _nodes[i], p2 = _nodes[i + 1], p3 = _nodes[Math.Min(i + 2, Segments)];
        float f2 = f * f, f3 = f2 * f;
        return 0.5f * (2f * p1 + (p2 - p0) * f + (2f * p0 - 5f * p1 + 4f * p2 - p3) * f2 + (3f * p1 - p0 - 3f * p2 + p3) * f3);
    }
}
