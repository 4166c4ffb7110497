/*
 * Plays sounds through a Mixer into plain float arrays and checks the samples: peak level,
 * loudness, ducking, looping, pausing, muting and level settings. Sounds are looked up by id and
 * turned into samples by ClipSynth; a test starts voices, then pulls output with Render. A Mixer
 * keeps each voice's place between Render calls, so every test builds new ones and often compares
 * two that were driven differently. Output trails input by Limiter.Delay samples, which is why
 * sample-exact tests skip or shift by that amount.
 */
using Elfling.Desktop.Audio;
using Elfling.Game.Framework;

namespace Elfling.Tests.Desktop;

public class MixerTests
{
    private const int Music = 1, Coin = 14;
    private const int FrameSamples = Synth.SampleRate / 60;

    private static float[] Sound(int id) => ClipSynth.Render(World.Current.Sound().Clip(id)!, out _)!;

    private static void Play(Mixer mixer, long id, int sound, bool music = false)
    {
        mixer.Start(id, Sound(sound), 0, loop: music, music, volume: 1f, paused: false);
    }

    private static float[] Render(Mixer mixer, int samples)
    {
        var output = new float[samples];
        mixer.Render(output);
        return output;
    }

    /// <summary>
    /// Mean power in decibels against full scale: a steady 0.5 gives 10 * log10(0.25), about -6.
    /// Pure silence gives negative infinity and an empty span NaN, so callers pass stretches that
    /// hold sound.
    /// </summary>
    private static double Decibels(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s) sum += v * v;
        return 10 * Math.Log10(sum / s.Length);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(31, 1)]
    public void Mix_NeverPassesFullScale_TwentyCoinsTappedOverMusic(int music, int tapEveryFrames)
    {
        var mixer = new Mixer();
        Play(mixer, 0, music, music: true);
        // How many frames one coin lasts; the extra one covers the remainder that integer division
        // drops.
        int coinFrames = Sound(Coin).Length / FrameSamples + 1;
        var sounding = new Queue<int>();
        var output = new List<float>();
        for (int frame = 0, tap = 0; frame < 150; frame++)
        {
            while (sounding.Count > 0 && sounding.Peek() <= frame) sounding.Dequeue();
            // Like the game's sound player: taps due now start a coin while fewer than eight sound.
            for (; tap < 20 && tap * tapEveryFrames <= frame; tap++)
            {
                // A refused tap is lost, not put off, because the loop still counts it. With
                // tapEveryFrames at 0 all twenty fall due on frame 0: eight start and twelve are
                // dropped.
                if (sounding.Count >= 8) continue;
                Play(mixer, 1 + tap, Coin);
                sounding.Enqueue(frame + coinFrames);
            }
            output.AddRange(Render(mixer, FrameSamples));
        }
        float peak = output.Max(MathF.Abs);
        // The lower bound matters as much as the upper: a mix too quiet to reach the limiter would
        // otherwise pass without testing it.
        Assert.InRange(peak, Limiter.Ceiling - 0.05f, 1f);
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(14, 4)]
    [InlineData(19, 2)]
    [InlineData(19, 4)]
    [InlineData(22, 3)]
    [InlineData(19, 31)]
    public void Coin_SitsAboutSixDecibelsAboveTheMusic(int coin, int music)
    {
        var alone = new Mixer();
        Play(alone, 0, music, music: true);
        // Rendering the extra delay and then cutting it off the front leaves exactly one pass of
        // the music, so leading silence does not pull the average down.
        double musicLevel = Decibels(Render(alone, Sound(music).Length + Limiter.Delay).AsSpan(Limiter.Delay));
        var effect = new Mixer();
        Play(effect, 0, coin);
        double coinLevel = Decibels(Render(effect, Sound(coin).Length + Limiter.Delay).AsSpan(Limiter.Delay));
        Assert.InRange(coinLevel - musicLevel, 5.5, 12);
    }

    [Fact]
    public void Music_DucksALittle_UnderACoin_AndComesBack()
    {
        // Two seconds beyond the coin give the music time to come back up.
        int coinLength = Sound(Coin).Length, length = coinLength + 2 * Synth.SampleRate;
        var musicAlone = new Mixer();
        Play(musicAlone, 0, Music, music: true);
        var coinAlone = new Mixer();
        Play(coinAlone, 1, Coin);
        var both = new Mixer();
        Play(both, 0, Music, music: true);
        Play(both, 1, Coin);
        float[] plain = Render(musicAlone, length), coin = Render(coinAlone, length), mix = Render(both, length);
        // Below the ceiling the mix is a plain sum, so taking the coin away leaves the music as heard.
        float[] heard = mix.Select((v, i) => v - coin[i]).ToArray();

        // Both stretches begin with the same limiter silence, so it cancels in the difference. A
        // result of -3 would mean the music kept about 0.71 of its amplitude.
        double under = Decibels(heard.AsSpan(0, coinLength)) - Decibels(plain.AsSpan(0, coinLength));
        Assert.InRange(under, -4, -1.5);
        // Starts a second and a half after the coin ends, so only the last half second is
        // measured.
        int after = coinLength + 3 * Synth.SampleRate / 2;
        Assert.InRange(Decibels(heard.AsSpan(after)) - Decibels(plain.AsSpan(after)), -0.2, 0.2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9)]
    public void Music_StreamsUnbroken_HoweverTheDeviceAsksForIt(double startFraction)
    {
        float[] loop = Sound(Music);
        // Starting at nine tenths reaches the loop's seam after only a tenth of its length.
        int start = (int)(loop.Length * startFraction);
        var mixer = new Mixer();
        mixer.Start(0, loop, start, loop: true, music: true, volume: 1f, paused: false);
        // Uneven pieces, with no frame of the game in between: the device pulls what it needs.
        int[] pieces = [1, 441, 1000, 7, 2048, 333, 4096];
        var output = new float[loop.Length * 5 / 2];
        // The step reads the same piece size the body just used and only then moves i on, so the
        // pieces join without gap or overlap; Math.Min cuts the last one to fit.
        for (int at = 0, i = 0; at < output.Length; at += pieces[i++ % pieces.Length])
            mixer.Render(output.AsSpan(at, Math.Min(pieces[i % pieces.Length], output.Length - at)));

        Assert.All(output.AsSpan(0, Limiter.Delay).ToArray(), v => Assert.Equal(0f, v));
        for (int i = Limiter.Delay; i < output.Length; i++)
            Assert.Equal(loop[(start + i - Limiter.Delay) % loop.Length] * Mixer.MusicGain, output[i]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Voice_HoldsItsPlaceWhilePaused_AndMovesOnWhileMuted(bool pause)
    {
        const int before = 2000, held = 500;
        int length = Sound(Coin).Length + Limiter.Delay;
        var straight = new Mixer();
        Play(straight, 1, Coin);
        float[] expected = Render(straight, length + held);

        var gapped = new Mixer();
        Play(gapped, 1, Coin);
        float[] first = Render(gapped, before);
        // Pausing keeps the volume at 1 and stops the voice; muting sets the volume to 0 and lets
        // it run.
        gapped.Follow(1, pause ? 1f : 0f, paused: pause);
        float[] gap = Render(gapped, held);
        gapped.Follow(1, 1f, paused: false);
        float[] output = [.. first, .. gap, .. Render(gapped, length)];

        // The limiter's delay shifts where the silence falls.
        int silent = before + Limiter.Delay;
        Assert.Equal(expected[..silent], output[..silent]);
        Assert.All(output[silent..(silent + held)], v => Assert.Equal(0f, v));
        // Where the uninterrupted sound is picked up again: a paused voice goes on from the sample
        // where it stopped, a muted one 500 samples further along.
        int resumed = pause ? silent : silent + held;
        float[] after = output[(silent + held)..];
        Assert.Equal(expected[resumed..length], after[..(length - resumed)]);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0.25f)]
    public void GrownUpsLevels_ScaleTheMusicAndTheEffects_EachOnItsOwn(float music, float effects)
    {
        int length = Sound(Coin).Length + Limiter.Delay;
        var levelled = new Mixer();
        levelled.SetLevels(music, effects);
        Play(levelled, 0, Music, music: true);
        Play(levelled, 1, Coin);
        // The same as each voice played that much softer.
        var softer = new Mixer();
        softer.Start(0, Sound(Music), 0, loop: true, music: true, volume: music, paused: false);
        softer.Start(1, Sound(Coin), 0, loop: false, music: false, volume: effects, paused: false);

        // Exact equality means ducking and limiting must react to a level just as they do to a
        // voice's own volume.
        Assert.Equal(Render(softer, length), Render(levelled, length));
    }
}
