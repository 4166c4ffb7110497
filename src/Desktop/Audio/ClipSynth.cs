namespace Elfling.Desktop.Audio;

/// <summary>Turns a clip into samples: its own, or those its description calls for.</summary>
public static class ClipSynth
{
    /// <summary>Samples at <see cref="Synth.SampleRate"/> (or the clip's own rate, returned in <paramref name="rate"/>); null when the clip cannot be made.</summary>
    public static float[]? Render(AudioClip clip, out int rate)
    {
        if (clip.hasSamples)
        {
            rate = clip.frequency;
            return clip.GetSamples().ToArray();
        }
        rate = Synth.SampleRate;
        return clip.recipe switch
        {
            SoundDescription { Theme: { } theme } => MusicLoop.Compose(theme),
            { } d => Synth.Sequence(d.Tones.Select(t => Synth.Tone(t.FromHz, t.ToHz, t.Seconds, t.Wave, t.Volume))),
            null => null,
        };
    }
}
