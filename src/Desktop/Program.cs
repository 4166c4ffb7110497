using Elfling.Desktop.Hosting;
using Elfling.Game.Framework;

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
            StderrLog.Say($"Elfling: {error}");
            return ExitUsage;
        }
        // Language stays as given: the grown-up's choice, read with the save, comes before the system's.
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
            StderrLog.Say($"Elfling needs a display, but {reason} (on a machine without one, run it under xvfb-run).");
            return ExitUsage;
        }
        // The world speaks the player's language from here on, the first notices included.
        var texts = new Texts(options.Language ?? SystemLanguage.Detect(Environment.GetEnvironmentVariable));
        World.Current.SetService(texts);
        // One copy per save: a second one would write over the first one's progress. A folder whose
        // lock cannot be had for any other reason is no safer: the game runs, and saves nothing there.
        using DataFolderLock? held = DataFolderLock.TryTake(options.DataDir!, out LockRefusal refusal, out string detail);
        if (refusal == LockRefusal.HeldElsewhere)
        {
            StderrLog.Say($"Elfling is already running with this save; close the other window first ({detail}).");
            if (options.ScreenshotPath is null) StartNotice.Show(texts.Get("lock.running"));
            return ExitInUse;
        }
        return new DesktopHost(options, lockProblem: held is null ? detail : null).Run();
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
