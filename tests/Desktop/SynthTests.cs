/*
 * Checks the samples ClipSynth.Render makes from clips, and Synth.Resample, which brings samples
 * to the mix rate. Render has three outcomes: numbered sounds are synthesized at Synth.SampleRate,
 * clips with recorded samples come back at their own rate, and a clip with neither gives null.
 */
using Elfling.Desktop.Audio;
using Elfling.Game.Framework;

namespace Elfling.Tests.Desktop;

public class SynthTests
{
    /// <summary>
    /// Taken from the sound bank, so a newly added sound is tested without a change here.
    /// </summary>
    public static TheoryData<int> SoundIds => new(SoundBank.Sounds.Keys);

    [Theory]
    [MemberData(nameof(SoundIds))]
    public void NumberedSound_RendersAudibly_AsLongAsItsClip_WithoutClicks(int id)
    {
        AudioClip clip = World.Current.Sound().Clip(id)!;
        float[] s = ClipSynth.Render(clip, out int rate)!;
        Assert.Equal(Synth.SampleRate, rate);
        // The engine stops a voice at the clip's length, so the sound must fill it.
        Assert.InRange(s.Length, (int)(clip.length * rate) - 64, (int)(clip.length * rate) + 1);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.True(s.Max(MathF.Abs) > 0.1f, $"sound {id} is nearly silent");
        // A jump at either end is heard as a click, and as a knock where a loop joins.
        Assert.InRange(s[0], -0.02f, 0.02f);
        Assert.InRange(s[^1], -0.02f, 0.02f);
    }

    [Fact]
    public void Render_IsTheSame_OnEveryRun() =>
        Assert.Equal(ClipSynth.Render(World.Current.Sound().Clip(15)!, out _), ClipSynth.Render(World.Current.Sound().Clip(15)!, out _));

    [Fact]
    public void Render_UsesRecordedSamples_AtTheirOwnRate()
    {
        AudioClip clip = AudioClip.Create("beep", 8000, [0f, 0.5f, -0.5f]);
        Assert.Equal([0f, 0.5f, -0.5f], ClipSynth.Render(clip, out int rate)!);
        Assert.Equal(8000, rate);
    }

    [Fact]
    public void Render_GivesNothing_ForAClipWithoutSamplesOrDescription() =>
        Assert.Null(ClipSynth.Render(AudioClip.Create("mystery", 1f), out _));

    [Fact]
    public void Resample_DrawsStraightLinesBetweenSamples_AtTheMixRate()
    {
        // At half the mix rate each sample yields two: itself and the midpoint to the next. The
        // last 0 has no next sample and is followed by another 0.
        Assert.Equal([0f, 0.5f, 1f, 0.5f, 0f, 0f], Synth.Resample([0f, 1f, 0f], Synth.SampleRate / 2));
        float[] same = [0.25f];
        // At the mix rate the very same array comes back, not a copy, so writing to the result
        // would change the source.
        Assert.Same(same, Synth.Resample(same, Synth.SampleRate));
    }
}
