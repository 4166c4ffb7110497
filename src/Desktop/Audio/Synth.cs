namespace Elfling.Desktop.Audio;

/// <summary>
/// Builds mono sounds as float samples in [-1, 1] at <see cref="SampleRate"/>: tones that glide
/// between two pitches under a soft rise and fall, strung together. Noise comes from a
/// fixed-seed generator, so every run makes the same sounds.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>A note gliding from <paramref name="from"/> to <paramref name="to"/> Hz (exponentially, as ears hear pitch).
    /// <paramref name="vibrato"/> wobbles the pitch, 1 being two percent.</summary>
    public static float[] Tone(float from, float to, float seconds, SoundWave wave, float volume, float vibrato = 0f)
    {
        int n = Math.Max(1, (int)(seconds * SampleRate));
        var samples = new float[n];
        if (from <= 0f || to <= 0f) return samples;
        float attack = MathF.Min(0.006f, seconds * 0.2f);
        float release = MathF.Min(0.08f, seconds * 0.6f);
        double phase = 0;
        uint noise = 0x9E3779B9u;
        float held = 0f;
        for (int i = 0; i < n; i++)
        {
            float hz = from * MathF.Pow(to / from, (float)i / n);
            if (vibrato > 0) hz *= 1f + 0.02f * vibrato * MathF.Sin(2f * MathF.PI * 6f * i / SampleRate);
            double before = phase;
            phase += hz / SampleRate;
            float p = (float)(phase - Math.Floor(phase));
            float v = wave switch
            {
                SoundWave.Sine => MathF.Sin(2f * MathF.PI * p),
                SoundWave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                SoundWave.Square => p < 0.5f ? 0.6f : -0.6f,
                // A new random level twice a cycle: the pitch still colours the hiss.
                _ => Math.Floor(phase * 2) != Math.Floor(before * 2) ? held = NextNoise(ref noise) : held,
            };
            samples[i] = v * volume * Envelope(i, n, attack, release);
        }
        return samples;
    }

    /// <summary>Plays the parts one after another.</summary>
    public static float[] Sequence(IEnumerable<float[]> parts)
    {
        float[][] all = parts.ToArray();
        var joined = new float[all.Sum(p => p.Length)];
        int at = 0;
        foreach (float[] p in all)
        {
            p.CopyTo(joined, at);
            at += p.Length;
        }
        return joined;
    }

    /// <summary>Frequency of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>Samples recorded at <paramref name="rate"/>, brought to <see cref="SampleRate"/> by drawing straight lines between them.</summary>
    public static float[] Resample(float[] samples, int rate)
    {
        if (rate == SampleRate || samples.Length == 0) return samples;
        var resampled = new float[Math.Max(1, (int)((long)samples.Length * SampleRate / rate))];
        for (int i = 0; i < resampled.Length; i++)
        {
            double at = (double)i * rate / SampleRate;
            int before = Math.Min((int)at, samples.Length - 1);
            int after = Math.Min(before + 1, samples.Length - 1);
            float t = (float)(at - before);
            resampled[i] = samples[before] + (samples[after] - samples[before]) * t;
        }
        return resampled;
    }

    // A smooth rise and fall, so no sound starts or stops with a click.
    private static float Envelope(int i, int n, float attack, float release)
    {
        float t = (float)i / SampleRate, left = (float)(n - 1 - i) / SampleRate;
        float a = attack <= 0 ? 1f : MathF.Min(1f, t / attack);
        float r = release <= 0 ? 1f : MathF.Min(1f, left / release);
        return a * r * r;
    }

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
