/*
 * Feeds simulated frame times to RenderScaleControl and follows the scale it picks. Frame takes a
 * frame's length and the work done in it, both in seconds, and returns true when Scale has
 * changed. The control remembers earlier frames, so a second Run on the same control carries on
 * from where the first left off.
 */
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class RenderScaleControlTests
{
    // Feeds frames of one length (and work) for the given seconds; returns the scales passed through.
    private static List<float> Run(RenderScaleControl control, float seconds, float frame, float? work = null)
    {
        var scales = new List<float>();
        // With no work given the whole frame counts as work, as on a machine that never waits.
        for (float t = 0; t < seconds; t += frame)
            if (control.Frame(frame, work ?? frame)) scales.Add(control.Scale);
        return scales;
    }

    [Fact]
    public void AMachineThatKeeps60FramesStaysAtTheFullScale()
    {
        var control = new RenderScaleControl(1f, adapts: true);
        Assert.Empty(Run(control, 30f, 1f / 60f, work: 0.015f));
        Assert.Equal(1f, control.Scale);
    }

    [Fact]
    public void LongFramesLowerTheScaleATenthAtATime_NoFasterThanTheWindow_DownToTheLowest()
    {
        var control = new RenderScaleControl(1f, adapts: true);
        List<float> scales = Run(control, 20f, 0.05f);
        // The whole list is compared, so a skipped step or one below 0.6 would fail.
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f], scales.Select(s => MathF.Round(s, 2)));
        Assert.Empty(Run(control, 1.4f, 0.05f));
        Assert.Equal(0.6f, control.Scale, 3);
    }

    [Fact]
    public void OneHitchAmongGoodFramesMovesNothing()
    {
        var control = new RenderScaleControl(1f, adapts: true);
        // The hitch falls on frame 0 and every ninetieth after it, with about a second and a half
        // of good frames between.
        for (int i = 0; i < 600; i++)
            Assert.False(control.Frame(i % 90 == 0 ? 0.3f : 1f / 60f, 0.01f));
    }

    [Fact]
    public void TheScaleComesBackUpOnlyWithRoomToSpare()
    {
        var control = new RenderScaleControl(1f, adapts: true);
        Run(control, 2f, 0.05f);
        Assert.Equal(0.9f, control.Scale, 3);
        // Work that would just fit at the full scale is not enough to go back.
        Assert.Empty(Run(control, 10f, 1f / 60f, work: 0.012f));
        // If work grows with the pixel count, 8 ms at 0.9 becomes 8 / 0.81, about 9.9 ms at full
        // scale, well inside a 16.7 ms frame; the 12 ms above would become 14.8.
        Assert.Equal([1f], Run(control, 10f, 1f / 60f, work: 0.008f).Select(s => MathF.Round(s, 2)));
    }

    [Fact]
    public void AScaleThatDoesNotAdaptNeverMoves()
    {
        var control = new RenderScaleControl(1.5f, adapts: false);
        Assert.Empty(Run(control, 10f, 0.1f));
        Assert.Equal(1.5f, control.Scale, 3);
    }

    [Fact]
    public void AGraphicsChipsSupersampledScaleAlsoComesDown()
    {
        var control = new RenderScaleControl(2f, adapts: true);
        Run(control, 4f, 0.05f);
        // A step is a tenth of the starting scale, so from 2 it is 0.2.
        Assert.Equal(1.8f, control.Scale, 3);
    }
}
