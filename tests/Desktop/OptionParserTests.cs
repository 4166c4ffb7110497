/*
 * Runs argument lists through OptionParser.TryParse and checks the resulting DesktopOptions or the
 * error text. Options are compared as whole values, so a flag that also disturbs another setting
 * fails. The Usage text is held against OptionParser.Flags in both directions, which keeps the
 * help and the parser in step when a flag is added or removed.
 */
using System.Text.RegularExpressions;
using Elfling.Game.Framework;
using Elfling.Desktop.Hosting;

namespace Elfling.Tests.Desktop;

public class OptionParserTests
{
    [Fact]
    public void TryParse_ReadsEveryFlag_WhenAllAreGiven()
    {
        bool ok = OptionParser.TryParse(
            ["--data-dir", "/tmp/e", "--screenshot", "a.png", "--frames", "120", "--scene", "主场景", "--fullscreen", "--verbose", "--frame-times", "t.tsv", "--render-scale", "1.5", "--lang", "zh", "--write-icon", "icon.png"],
            out DesktopOptions o, out _);
        Assert.True(ok);
        Assert.Equal(new DesktopOptions
        {
            DataDir = "/tmp/e", ScreenshotPath = "a.png", Frames = 120, Scene = "主场景", Fullscreen = true, Verbose = true, FrameTimesPath = "t.tsv", RenderScale = 1.5f,
            Language = "zh", IconPath = "icon.png",
        }, o);
    }

    [Theory]
    [InlineData("--help", true, false)]
    [InlineData("-h", true, false)]
    [InlineData("--version", false, true)]
    public void TryParse_ReadsHelpAndVersion(string flag, bool help, bool version)
    {
        Assert.True(OptionParser.TryParse([flag], out DesktopOptions o, out _));
        Assert.Equal(new DesktopOptions { Help = help, Version = version }, o);
    }

    [Fact]
    public void Usage_DescribesEveryFlagTheParserTakes_AndNoOther()
    {
        string[] lines = OptionParser.Usage.Split('\n');
        foreach (OptionFlag flag in OptionParser.Flags)
        {
            // The space after the synopsis keeps one flag from matching a longer one that starts
            // with the same letters.
            string line = Assert.Single(lines, l => l.StartsWith("  " + flag.Synopsis + " ", StringComparison.Ordinal));
            Assert.False(string.IsNullOrWhiteSpace(line[(flag.Synopsis.Length + 2)..]), $"{flag.Name} has no description");
            // Given alone, a flag that takes a value fails with "needs a value". That is fine
            // here, so the result is ignored and only an unknown name counts.
            OptionParser.TryParse([flag.Name], out _, out string error);
            Assert.DoesNotContain("Unknown option", error);
        }
        // The look-behind skips hyphens inside a word, so "--data-dir" is found once and does not
        // also yield "-dir".
        var named = Regex.Matches(OptionParser.Usage, @"(?<![\w-])--?[a-z][a-z-]*").Select(m => m.Value).ToHashSet();
        // OfType drops the null Alias of flags that have no short form.
        var known = OptionParser.Flags.SelectMany(f => new[] { f.Name, f.Alias }).OfType<string>().ToHashSet();
        Assert.Equal(known, named);
    }

    [Fact]
    public void VersionLine_NamesTheProgramAndItsVersion()
    {
        // Anchored at both ends: exactly three numbers, so a suffix such as "-beta" would fail.
        Assert.Matches(@"^Elfling \d+\.\d+\.\d+$", ProgramInfo.VersionLine);
    }

    [Fact]
    public void TryParse_UsesDefaults_WithNoArguments()
    {
        Assert.True(OptionParser.TryParse([], out DesktopOptions o, out _));
        Assert.Equal(new DesktopOptions(), o);
        Assert.Equal(DesktopOptions.DefaultFrames, o.Frames);
    }

    /// <summary>
    /// The less obvious cases: a following flag is not swallowed as a value, zero frames are
    /// refused, and NaN must be caught although it compares false with both ends of a range.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option \"--bogus\"")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--scene", "--fullscreen" }, "--scene needs a value")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "zero" }, "--frames needs a whole number")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "0" }, "--frames needs a whole number")]
    [InlineData(new[] { "--render-scale", "4" }, "--render-scale needs a number from 0.5 to 3")]
    [InlineData(new[] { "--render-scale", "NaN" }, "--render-scale needs a number from 0.5 to 3")]
    [InlineData(new[] { "--lang", "it" }, "--lang needs one of en, de, es, fr, zh")]
    [InlineData(new[] { "--frames", "10" }, "--frames only counts frames for --screenshot")]
    public void TryParse_Fails_WithOneClearReason(string[] args, string reason)
    {
        Assert.False(OptionParser.TryParse(args, out _, out string error));
        // Only the start is compared, so a message may go on with more detail.
        Assert.StartsWith(reason, error);
    }
}
