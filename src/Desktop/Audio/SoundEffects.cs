namespace Elfling.Desktop.Audio;

/// <summary>The game's little noises, each a short recipe of tones; soft and bright rather than loud.</summary>
public static class SoundEffects
{
    /// <summary>A short wooden tap for buttons.</summary>
    public static float[] Click() => Synth.Mix(0f, Synth.Pop(700f, 0.05f, 0.5f), Synth.Tone(2400f, 1800f, 0.015f, Waveform.Noise, 0.08f, 0.001f, 0.012f));

    /// <summary>Rising bubbles, as of milk being drunk.</summary>
    public static float[] Bubbles() => Synth.Mix(0.07f, Synth.Pop(500f), Synth.Pop(640f), Synth.Pop(580f), Synth.Pop(760f));

    /// <summary>Two soft crunches.</summary>
    public static float[] Munch() => Synth.Sequence(Crunch(), Synth.Rest(0.06f), Crunch());

    /// <summary>A bright rising arpeggio ending on a held note.</summary>
    public static float[] Fanfare() => Arpeggio([3, 7, 10, 15], 0.09f, 0.45f, Waveform.Triangle);

    /// <summary>A happy little voice sliding up (higher <paramref name="pitch"/>, smaller creature).</summary>
    public static float[] Squeak(float pitch) =>
        Synth.Sequence(Synth.Tone(pitch, pitch * 1.5f, 0.12f, Waveform.Triangle, 0.4f, 0.01f, 0.05f, vibrato: 1f),
            Synth.Tone(pitch * 1.4f, pitch * 1.9f, 0.1f, Waveform.Triangle, 0.35f, 0.005f, 0.06f, vibrato: 1f));

    /// <summary>Two bell notes, as of a coin.</summary>
    public static float[] Chime() => Synth.Sequence(Bell(Synth.Note(14), 0.08f), Bell(Synth.Note(19), 0.3f));

    /// <summary>A puff of air sweeping down.</summary>
    public static float[] Swoosh() => Synth.Tone(3200f, 600f, 0.25f, Waveform.Noise, 0.16f, 0.06f, 0.15f);

    /// <summary>A springy bounce.</summary>
    public static float[] Boing() => Synth.Tone(180f, 520f, 0.22f, Waveform.Sine, 0.5f, 0.005f, 0.12f, vibrato: 3f);

    /// <summary>A quick wing beat.</summary>
    public static float[] Flap() => Synth.Mix(0.05f, Synth.Tone(1400f, 500f, 0.06f, Waveform.Noise, 0.2f, 0.005f, 0.04f), Synth.Tone(1200f, 400f, 0.06f, Waveform.Noise, 0.15f, 0.005f, 0.04f));

    /// <summary>A cheerful falling bonk, for a miss or a knock.</summary>
    public static float[] Bonk() => Synth.Mix(0f, Synth.Tone(420f, 160f, 0.16f, Waveform.Triangle, 0.5f, 0.002f, 0.1f), Synth.Tone(900f, 300f, 0.04f, Waveform.Noise, 0.15f, 0.001f, 0.03f));

    /// <summary>A gentle downward slide, for falling or losing.</summary>
    public static float[] Slide() => Synth.Tone(660f, 220f, 0.5f, Waveform.Triangle, 0.35f, 0.01f, 0.2f, vibrato: 2f);

    /// <summary>A soft wet dab of paint.</summary>
    public static float[] Splash() => Synth.Mix(0f, Synth.Tone(1800f, 400f, 0.18f, Waveform.Noise, 0.14f, 0.01f, 0.12f), Synth.Pop(300f, 0.12f, 0.3f));

    /// <summary>Tinkling high notes going up.</summary>
    public static float[] Sparkle() => Synth.Mix(0.06f, Bell(Synth.Note(24), 0.25f), Bell(Synth.Note(28), 0.25f), Bell(Synth.Note(31), 0.25f), Bell(Synth.Note(36), 0.35f));

    /// <summary>A slow shimmer, for something precious appearing.</summary>
    public static float[] Shimmer() => Synth.Mix(0.09f, Bell(Synth.Note(31), 0.5f), Bell(Synth.Note(27), 0.5f), Bell(Synth.Note(34), 0.5f), Bell(Synth.Note(39), 0.6f));

    /// <summary>A till's happy ring, for buying.</summary>
    public static float[] KaChing() => Synth.Sequence(Synth.Tone(2500f, 2500f, 0.03f, Waveform.Noise, 0.15f, 0.001f, 0.02f), Synth.Mix(0.05f, Bell(Synth.Note(19), 0.3f), Bell(Synth.Note(26), 0.4f)));

    /// <summary>A dry crack, as of an egg shell.</summary>
    public static float[] Crack() => Synth.Mix(0.03f, Synth.Tone(2800f, 1200f, 0.05f, Waveform.Noise, 0.35f, 0.001f, 0.04f), Synth.Tone(1600f, 700f, 0.07f, Waveform.Noise, 0.25f, 0.001f, 0.05f));

    /// <summary>A present opening: a pop and a fanfare.</summary>
    public static float[] Surprise() => Synth.Sequence(Synth.Pop(400f, 0.1f, 0.6f), Arpeggio([7, 12, 16, 19, 24], 0.07f, 0.4f, Waveform.Triangle));

    private static float[] Crunch() => Synth.Tone(1500f, 500f, 0.08f, Waveform.Noise, 0.3f, 0.003f, 0.05f);

    private static float[] Bell(float hz, float seconds) =>
        Synth.Mix(0f, Synth.Tone(hz, hz, seconds, Waveform.Sine, 0.35f, 0.002f, seconds * 0.9f), Synth.Tone(hz * 2.01f, hz * 2.01f, seconds * 0.6f, Waveform.Sine, 0.1f, 0.002f, seconds * 0.5f));

    private static float[] Arpeggio(int[] semitones, float step, float last, Waveform wave)
    {
        var notes = semitones.Select((s, i) =>
        {
            float hz = Synth.Note(s);
            float length = i == semitones.Length - 1 ? last : step;
            return Synth.Tone(hz, hz, length, wave, 0.35f, 0.005f, length * 0.5f);
        });
        return Synth.Sequence(notes.ToArray());
    }
}
