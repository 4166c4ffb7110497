namespace Elfling.Desktop.Audio;

/// <summary>
/// Gentle background loops: four bars over the chords I-V-vi-IV, a soft bass note on every beat,
/// a tune in eighth notes on the major pentatonic scale and a faint tick on the off-beats. Every
/// note ends inside its step, so the loop joins without a click.
/// </summary>
public static class MusicLoop
{
    private const int StepsPerBar = 8;
    private const int Rest = -1;

    // Semitones above the key of each bar's chord root: I, V, vi, IV.
    private static readonly int[] ChordRoots = [0, 7, 9, 5];
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16];

    /// <summary>Tunes as pentatonic degrees (0..7), one per eighth note over four bars.</summary>
    public static readonly int[][] Tunes =
    [
        [2, Rest, 3, 4, 3, Rest, 2, 0, 1, Rest, 3, 1, 0, Rest, Rest, Rest, 4, Rest, 5, 4, 3, Rest, 2, 3, 1, 2, 3, Rest, 2, Rest, Rest, Rest],
        [0, 2, 4, 2, 5, 4, 2, Rest, 3, 1, 3, 4, 3, Rest, 1, Rest, 4, 5, 6, 5, 4, 2, 4, Rest, 3, 2, 1, 2, 0, Rest, Rest, Rest],
        [4, Rest, 4, 5, 7, Rest, 5, 4, 3, Rest, 3, 4, 5, Rest, Rest, Rest, 2, Rest, 2, 3, 4, Rest, 3, 2, 1, Rest, 2, 3, 0, Rest, Rest, Rest],
    ];

    /// <param name="bpm">Beats per minute.</param>
    /// <param name="key">Semitones of the key's root from A4 (-9 is C4).</param>
    public static float[] Compose(int[] tune, float bpm, int key, Waveform lead)
    {
        float step = 60f / bpm / 2f;
        int stepSamples = (int)(step * Synth.SampleRate);
        int bars = tune.Length / StepsPerBar;
        var loop = new float[bars * StepsPerBar * stepSamples];
        for (int bar = 0; bar < bars; bar++)
        {
            int root = key + ChordRoots[bar % ChordRoots.Length];
            for (int beat = 0; beat < StepsPerBar / 2; beat++)
            {
                int at = (bar * StepsPerBar + beat * 2) * stepSamples;
                int bass = root - 24 + (beat % 2 == 1 ? 7 : 0);
                Add(loop, Synth.Tone(Synth.Note(bass), Synth.Note(bass), step * 1.8f, Waveform.Sine, 0.22f, 0.01f, step), at);
                Add(loop, Synth.Tone(3000f, 2000f, 0.03f, Waveform.Noise, 0.025f, 0.001f, 0.025f), at + stepSamples);
            }
        }
        for (int i = 0; i < tune.Length; i++)
        {
            if (tune[i] == Rest) continue;
            int hold = 1;
            while (i + hold < tune.Length && tune[i + hold] == Rest && hold < 2) hold++;
            float hz = Synth.Note(key + Pentatonic[tune[i]]);
            Add(loop, Synth.Tone(hz, hz, step * hold * 0.9f, lead, 0.2f, 0.01f, step * 0.6f, vibrato: 0.5f), i * stepSamples);
        }
        return loop;
    }

    private static void Add(float[] into, float[] part, int at)
    {
        int n = Math.Min(part.Length, into.Length - at);
        for (int i = 0; i < n; i++) into[at + i] += part[i];
    }
}
