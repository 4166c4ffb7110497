using Elfling.Game.Framework;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Reads the command line. A flag that is unknown, lacks its value or has a bad value is an
/// error: the program says which in one line and exits with code 2 rather than guessing.
/// </summary>
public static class OptionParser
{
    public const string Usage =
        """
        Usage: Elfling [options]
          --data-dir DIR       keep the save in DIR (default: the per-user data folder)
          --screenshot FILE    run fixed 1/60 s frames, save the window as a PNG in FILE, quit
          --frames N           how many frames to run before the screenshot or for the times (default 60)
          --frame-times FILE   run fixed frames unthrottled, write each frame's times to FILE, quit
          --scene NAME         go through the loader straight to the scene NAME
          --render-scale X     draw the world at X times the window's pixels, 0.5 to 3, always
                               (default: 1 on a software renderer, 2 on a graphics chip, lowered
                               to as little as 0.6 while frames run long)
          --lang en|zh         the language of the game's texts (default: the system's; English
                               unless it is Chinese)
          --fullscreen         start in full screen (F11 or Alt+Enter toggles it)
          --verbose            also log debug lines
          --help               show this text
        """;

    public const float MinRenderScale = 0.5f;
    public const float MaxRenderScale = 3f;

    /// <summary>Parses <paramref name="args"/>; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        options = new DesktopOptions();
        error = "";
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            switch (flag)
            {
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--data-dir" or "--screenshot" or "--scene" or "--frames" or "--frame-times" or "--render-scale" or "--lang":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
                    {
                        error = $"{flag} needs a value.";
                        return false;
                    }
                    string value = args[++i];
                    if (flag == "--frames")
                    {
                        if (!int.TryParse(value, out int n) || n < 1)
                        {
                            error = $"--frames needs a whole number of at least 1, not \"{value}\".";
                            return false;
                        }
                        options = options with { Frames = n };
                        framesGiven = true;
                    }
                    else if (flag == "--render-scale")
                    {
                        if (!float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float scale)
                            || !(scale >= MinRenderScale && scale <= MaxRenderScale))
                        {
                            error = $"--render-scale needs a number from {MinRenderScale} to {MaxRenderScale}, not \"{value}\".";
                            return false;
                        }
                        options = options with { RenderScale = scale };
                    }
                    else if (flag == "--lang")
                    {
                        if (value is not ("en" or "zh"))
                        {
                            error = $"--lang needs en or zh, not \"{value}\".";
                            return false;
                        }
                        options = options with { Language = value == "zh" ? Texts.Language.Chinese : Texts.Language.English };
                    }
                    else if (flag == "--data-dir") options = options with { DataDir = value };
                    else if (flag == "--screenshot") options = options with { ScreenshotPath = value };
                    else if (flag == "--frame-times") options = options with { FrameTimesPath = value };
                    else options = options with { Scene = value };
                    break;
                default:
                    error = $"Unknown option \"{flag}\" (try --help).";
                    return false;
            }
        }
        if (framesGiven && options.ScreenshotPath is null && options.FrameTimesPath is null)
        {
            error = "--frames only counts frames for --screenshot or --frame-times.";
            return false;
        }
        return true;
    }
}
