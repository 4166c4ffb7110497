using Elfling.Desktop.Audio;

namespace Elfling.Tests.Desktop;

public class SynthTests
{
    public static TheoryData<string> Sounds => new(Recipes.Keys);

    private static readonly Dictionary<string, Func<float[]>> Recipes = new()
    {
        ["click"] = SoundEffects.Click,
        ["bubbles"] = SoundEffects.Bubbles,
        ["munch"] = SoundEffects.Munch,
        ["fanfare"] = SoundEffects.Fanfare,
        ["squeak"] = () => SoundEffects.Squeak(700f),
        ["chime"] = SoundEffects.Chime,
        ["swoosh"] = SoundEffects.Swoosh,
        ["boing"] = SoundEffects.Boing,
        ["flap"] = SoundEffects.Flap,
        ["bonk"] = SoundEffects.Bonk,
        ["slide"] = SoundEffects.Slide,
        ["splash"] = SoundEffects.Splash,
        ["sparkle"] = SoundEffects.Sparkle,
        ["shimmer"] = SoundEffects.Shimmer,
        ["kaching"] = SoundEffects.KaChing,
        ["crack"] = SoundEffects.Crack,
        ["surprise"] = SoundEffects.Surprise,
        ["music"] = () => MusicLoop.Compose(MusicLoop.Tunes[1], 120f, -9, Waveform.Triangle),
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Sound_IsAudibleInRange_AndStartsAndEndsSilently(string name)
    {
        float[] s = Recipes[name]();
        Assert.True(s.Length > Synth.SampleRate / 50, $"{name} is too short to hear");
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.True(s.Max(MathF.Abs) > 0.1f, $"{name} is nearly silent");
        // A jump at either end is heard as a click (and as a knock where a loop joins).
        Assert.InRange(s[0], -0.02f, 0.02f);
        Assert.InRange(s[^1], -0.02f, 0.02f);
    }

    [Fact]
    public void Sounds_AreTheSame_OnEveryRun() =>
        Assert.Equal(SoundEffects.Crack(), SoundEffects.Crack());

    [Fact]
    public void Compose_LastsWholeBars_SoTheLoopKeepsTheBeat()
    {
        float[] loop = MusicLoop.Compose(MusicLoop.Tunes[0], 120f, -9, Waveform.Sine);
        int step = (int)(60f / 120f / 2f * Synth.SampleRate);
        Assert.Equal(MusicLoop.Tunes[0].Length * step, loop.Length);
    }
}
