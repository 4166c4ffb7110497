namespace Elfling.Desktop.Audio;

/// <summary>
/// Keeps a stream within ±<see cref="Ceiling"/> however many sounds pile up. It looks a little
/// ahead, so the gain has already eased down when a peak arrives instead of the peak being cut
/// flat, and it lets the gain back up over a fifth of a second. Below the ceiling a stream passes
/// unchanged, only <see cref="Delay"/> samples late.
/// </summary>
public sealed class Limiter
{
    /// <summary>About -1 dBFS: some room for the device's own conversion.</summary>
    public const float Ceiling = 0.89f;

    private const int Window = 64;

    /// <summary>Samples between a sample going in and coming out.</summary>
    public const int Delay = Window - 1;

    private static readonly float Recovery = 1f - MathF.Exp(-1f / (0.2f * Synth.SampleRate));

    // Rings over the last Window samples: the samples themselves, the gain each needs, and the
    // gain chosen at each.
    private readonly float[] _samples = new float[Window];
    private readonly float[] _needs = new float[Window];
    private readonly float[] _gains = new float[Window];
    private int _at;
    private float _gain = 1f;

    public Limiter()
    {
        Array.Fill(_needs, 1f);
        Array.Fill(_gains, 1f);
    }

    /// <summary>Limits <paramref name="stream"/> in place, carrying on from the previous call.</summary>
    public void Process(Span<float> stream)
    {
        for (int i = 0; i < stream.Length; i++)
        {
            float level = MathF.Abs(stream[i]);
            _samples[_at] = stream[i];
            _needs[_at] = level > Ceiling ? Ceiling / level : 1f;
            // Holding the lowest need of the window, then averaging the window's gains, brings the
            // gain down smoothly and still no higher than the oldest sample needs when it leaves.
            _gain = MathF.Min(Min(_needs), _gain + (1f - _gain) * Recovery);
            _gains[_at] = _gain;
            _at = (_at + 1) % Window;
            float gain = Sum(_gains) / Window;
            // The clamp only catches rounding in the average.
            stream[i] = Math.Clamp(_samples[_at] * gain, -Ceiling, Ceiling);
        }
    }

    private static float Min(float[] values)
    {
        float min = values[0];
        foreach (float v in values) min = MathF.Min(min, v);
        return min;
    }

    private static float Sum(float[] values)
    {
        float sum = 0f;
        foreach (float v in values) sum += v;
        return sum;
    }
}
