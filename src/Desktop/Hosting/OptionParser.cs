/*
 * Turns the argument list into a DesktopOptions record, driven by one table of flags that also
 * produces the --help text. TryParse walks the arguments from left to right, looks each one up in
 * the table and lets that entry's Set function return a changed copy of the options, stopping at
 * the first error. A rule that spans several flags is checked only after the walk. Adding an entry
 * to the table therefore extends both the parsing and the help.
 */
using System.Globalization;
using System.Text;
using Elfling.Game.Framework;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Reads the command line. A flag that is unknown, lacks its value or has a bad value is an
/// error: the program says which in one line and exits with code 2 rather than guessing.
/// </summary>
public static class OptionParser
{
    /// <summary>
    /// Both bounds are inclusive and feed the check, the help line and the error text of
    /// --render-scale. "NaN" parses as a float but fails both comparisons, so it is refused too.
    /// </summary>
    public const float MinRenderScale = 0.5f;
    public const float MaxRenderScale = 3f;

    /// <summary>Every flag the program understands, in the order --help lists them.</summary>
    public static IReadOnlyList<OptionFlag> Flags { get; } =
    [
        new("--data-dir", "DIR", "keep the save, settings and logs in DIR, not the usual one",
            (o, v) => o with { DataDir = v }),
        new("--lang", "CODE", $"texts in the language CODE: {string.Join(", ", Texts.Shipped())} (default: the grown-up's, else the system's)",
            (o, v) => Texts.Shipped().Contains(v) ? o with { Language = v } : null) { Needs = "one of " + string.Join(", ", Texts.Shipped()) },
        new("--fullscreen", null, "start in full screen (F11 or Alt+Enter toggles it)",
            (o, _) => o with { Fullscreen = true }),
        new("--scene", "NAME", "go through the loader straight to the scene NAME",
            (o, v) => o with { Scene = v }),
        new("--grown-ups", null, "open the grown-up's corner on the title, without its sum (to look at it)",
            (o, _) => o with { GrownUps = true }),
        new("--screenshot", "FILE", "run fixed frames, save the window as a PNG in FILE, quit",
            (o, v) => o with { ScreenshotPath = v }),
        new("--frames", "N", $"frames --screenshot or --frame-times runs (default {DesktopOptions.DefaultFrames})",
            (o, v) => int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= 1 ? o with { Frames = n } : null)
            { Needs = "a whole number of at least 1" },
        new("--frame-times", "FILE", "run frames unthrottled, write their times to FILE, quit",
            (o, v) => o with { FrameTimesPath = v }),
        new("--render-scale", "X", $"draw the world at X times the window's pixels, {MinRenderScale} to {MaxRenderScale}, always (by default it drops to 0.6 while frames run long)",
            (o, v) => float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && x >= MinRenderScale && x <= MaxRenderScale
                ? o with { RenderScale = x }
                : null) { Needs = $"a number from {MinRenderScale} to {MaxRenderScale}" },
        new("--verbose", null, "also write debug lines to the log",
            (o, _) => o with { Verbose = true }),
        new("--write-icon", "FILE", $"write the icon as a {WindowIcon.PackageSize}-pixel PNG in FILE, quit",
            (o, v) => o with { IconPath = v }),
        new("--help", null, "show this help and quit",
            (o, _) => o with { Help = true }) { Alias = "-h" },
        new("--version", null, "show the version and quit",
            (o, _) => o with { Version = true }),
    ];

    /// <summary>The --help text: usage, then one line for every flag in <see cref="Flags"/>.</summary>
    public static string Usage { get; } = BuildUsage();

    /// <summary>Parses <paramref name="args"/>; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        // Holds the defaults at first; after a failure the caller gets whatever the flags before
        // the bad one had set.
        options = new DesktopOptions();
        error = "";
        // Options.Frames cannot tell whether the flag was given, since "--frames 60" equals the
        // default.
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // The whole argument must match, case included, so "--frames=10" is unknown, as is a
            // bare word.
            OptionFlag? flag = Flags.FirstOrDefault(f => f.Matches(arg));
            if (flag is null)
            {
                error = $"Unknown option \"{arg}\" (try --help).";
                return false;
            }
            string value = "";
            if (flag.Value is not null)
            {
                // A following "--" word counts as a missing value, so "--screenshot --verbose"
                // fails here instead of writing to a file named "--verbose". A single dash passes:
                // "--frames -1" gets through and is then refused by the flag's own range check.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
                {
                    error = $"{flag.Name} needs a value.";
                    return false;
                }
                // Steps past the value, so the loop does not read it as a flag.
                value = args[++i];
            }
            // Null means a bad value. An entry whose Set can return null must fill in Needs, or
            // the message has a gap. A repeated flag overwrites the earlier one.
            if (flag.Set(options, value) is not { } set)
            {
                error = $"{flag.Name} needs {flag.Needs}, not \"{value}\".";
                return false;
            }
            options = set;
            framesGiven |= flag.Name == "--frames";
        }
        // Waits until all arguments are read, so "--frames 10 --screenshot a.png" works in either
        // order.
        if (framesGiven && options.ScreenshotPath is null && options.FrameTimesPath is null)
        {
            error = "--frames only counts frames for --screenshot or --frame-times.";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Runs from the initializer of Usage, which must stay below Flags: static initializers run in
    /// textual order, and Flags would still be null here.
    /// </summary>
    private static string BuildUsage()
    {
        // The 4 covers the two-space indent and a gap of at least two before the help text. The
        // longest synopsis, "--frame-times FILE", has 18 characters, so the help starts after 22.
        int column = Flags.Max(f => f.Synopsis.Length) + 4;
        var text = new StringBuilder();
        text.AppendLine("Usage: Elfling [OPTION]...");
        text.AppendLine("Elfling, a game for young children: elves hatch, grow up and play on an island.");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (OptionFlag flag in Flags) text.AppendLine(("  " + flag.Synopsis).PadRight(column) + flag.Help);
        text.AppendLine();
        text.AppendLine("The data folder holds the save, the grown-up's settings (grownup.json), screenshots/");
        text.AppendLine("and logs/ (send these if something goes wrong).");
        text.Append($"By default it is {PlayerPrefs.DefaultFolder}.");
        return text.ToString();
    }
}
