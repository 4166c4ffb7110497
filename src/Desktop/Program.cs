using Elfling.Desktop.Hosting;

namespace Elfling.Desktop;

public static class Program
{
    public const int ExitUsage = 2;
    public const int ExitInUse = 3;
    public const int ExitCrash = 4;

    public static int Main(string[] args)
    {
        if (!OptionParser.TryParse(args, out DesktopOptions options, out string error))
        {
            Console.Error.WriteLine($"Elfling: {error}");
            return ExitUsage;
        }
        options = options.WithFullPaths();
        if (options.Help)
        {
            Console.WriteLine(OptionParser.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine(ProgramInfo.VersionLine);
            return 0;
        }
        if (options.IconPath is { } icon) return WriteIcon(icon);
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"Elfling needs a display, but {reason} (on a machine without one, run it under xvfb-run).");
            return ExitUsage;
        }
        // One copy per save: a second one would write over the first one's progress.
        using DataFolderLock? held = DataFolderLock.TryTake(options.DataDir!, out string problem, out bool elsewhere);
        if (elsewhere)
        {
            Console.Error.WriteLine($"Elfling: {problem}");
            if (options.ScreenshotPath is null) StartNotice.Show(problem);
            return ExitInUse;
        }
        if (held is null) Console.Error.WriteLine($"Elfling: {problem}");
        return new DesktopHost(options).Run();
    }

    private static int WriteIcon(string path)
    {
        try
        {
            WindowIcon.WritePng(path);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Elfling could not write the icon to {path}: {e.Message}");
            return 1;
        }
    }
}
