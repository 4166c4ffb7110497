namespace Elfling.Desktop.Audio;

/// <summary>
/// Plays a <see cref="MusicTheme"/> as a gentle loop: bars over the chords I-V-vi-IV, a soft bass
/// note on every beat, the tune in eighth notes on the major pentatonic scale and a faint tick on
/// the off-beats. Every note ends inside its step, so the loop joins without a click.
/// </summary>
public static class MusicLoop
{
    private const int StepsPerBar = 8;

    // Semitones above the key of each bar's chord root: I, V, vi, IV.
    private static readonly int[] ChordRoots = [0, 7, 9, 5];
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16];

    public static float[] Compose(MusicTheme theme)
    {
        int[] tune = theme.Tune;
        float step = 60f / theme.Bpm / 2f;
        int stepSamples = (int)(step * Synth.SampleRate);
        var loop = new float[tune.Length * stepSamples];
        for (int beat = 0; beat * 2 < tune.Length; beat++)
        {
            int bar = beat * 2 / StepsPerBar;
            int root = theme.Key + ChordRoots[bar % ChordRoots.Length];
            int at = beat * 2 * stepSamples;
            float bass = Synth.Note(root - 24 + (beat % 2 == 1 ? 7 : 0));
            Add(loop, Synth.Tone(bass, bass, step * 1.8f, SoundWave.Sine, 0.22f), at);
            Add(loop, Synth.Tone(3000f, 2000f, 0.03f, SoundWave.Noise, 0.025f), at + stepSamples);
        }
        for (int i = 0; i < tune.Length; i++)
        {
            if (tune[i] < 0) continue;
            int hold = 1;
            while (i + hold < tune.Length && tune[i + hold] < 0 && hold < 2) hold++;
            float hz = Synth.Note(theme.Key + Pentatonic[Math.Clamp(tune[i], 0, Pentatonic.Length - 1)]);
            Add(loop, Synth.Tone(hz, hz, step * hold * 0.9f, theme.Lead, theme.Lead == SoundWave.Square ? 0.12f : 0.2f, vibrato: 0.5f), i * stepSamples);
        }
        return loop;
    }

    private static void Add(float[] into, float[] part, int at)
    {
        int n = Math.Min(part.Length, into.Length - at);
        for (int i = 0; i < n; i++) into[at + i] += part[i];
    }
}
