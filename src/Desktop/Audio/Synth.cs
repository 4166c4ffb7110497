namespace Elfling.Desktop.Audio;

/// <summary>
/// Builds short mono sounds as float samples in [-1, 1] at <see cref="SampleRate"/>: tones that
/// glide between two pitches under a soft attack-and-decay envelope, mixed or strung together.
/// Noise comes from a fixed-seed generator, so every run makes the same sounds.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>A note gliding from <paramref name="from"/> to <paramref name="to"/> Hz (exponentially, as ears hear pitch).</summary>
    public static float[] Tone(float from, float to, float seconds, Waveform wave = Waveform.Sine, float volume = 0.5f,
        float attack = 0.005f, float release = 0.08f, float vibrato = 0f)
    {
        int n = Math.Max(1, (int)(seconds * SampleRate));
        var samples = new float[n];
        double phase = 0;
        uint noise = 0x9E3779B9u;
        float held = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / n;
            float hz = from * MathF.Pow(to / from, t);
            if (vibrato > 0) hz *= 1f + 0.02f * vibrato * MathF.Sin(2f * MathF.PI * 6f * i / SampleRate);
            double before = phase;
            phase += hz / SampleRate;
            float p = (float)(phase - Math.Floor(phase));
            float v = wave switch
            {
                Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
                Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
                _ => Math.Floor(phase * 2) != Math.Floor(before * 2) ? held = NextNoise(ref noise) : held,
            };
            samples[i] = v * volume * Envelope(i, n, attack, release);
        }
        return samples;
    }

    /// <summary>A quick bright blip that drops in pitch: bubbles, taps, pops.</summary>
    public static float[] Pop(float pitch, float seconds = 0.09f, float volume = 0.55f) =>
        Tone(pitch * 1.8f, pitch * 0.6f, seconds, Waveform.Sine, volume, 0.002f, seconds * 0.7f);

    /// <summary>Plays the parts one after another.</summary>
    public static float[] Sequence(params float[][] parts)
    {
        var all = new float[parts.Sum(p => p.Length)];
        int at = 0;
        foreach (float[] p in parts)
        {
            p.CopyTo(all, at);
            at += p.Length;
        }
        return all;
    }

    /// <summary>Plays the parts together, each starting <paramref name="stagger"/> seconds after the one before.</summary>
    public static float[] Mix(float stagger, params float[][] parts)
    {
        int step = (int)(stagger * SampleRate);
        int length = parts.Select((p, i) => p.Length + i * step).DefaultIfEmpty(0).Max();
        var all = new float[length];
        for (int i = 0; i < parts.Length; i++)
            for (int s = 0; s < parts[i].Length; s++) all[i * step + s] += parts[i][s];
        return Limit(all);
    }

    /// <summary>Silence of the given length.</summary>
    public static float[] Rest(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>Frequency of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>Converts to 16-bit samples for the sound device.</summary>
    public static short[] ToPcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    // A smooth rise and fall, so no sound starts or stops with a click.
    private static float Envelope(int i, int n, float attack, float release)
    {
        float t = (float)i / SampleRate, left = (float)(n - i) / SampleRate;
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

    private static float[] Limit(float[] samples)
    {
        float peak = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
        if (peak > 0.95f)
            for (int i = 0; i < samples.Length; i++) samples[i] *= 0.95f / peak;
        return samples;
    }
}
