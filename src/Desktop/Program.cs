using Elfling.Desktop.Hosting;

namespace Elfling.Desktop;

public static class Program
{
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        if (!OptionParser.TryParse(args, out DesktopOptions options, out string error))
        {
            Console.Error.WriteLine($"Elfling: {error}");
            return ExitUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(OptionParser.Usage);
            return 0;
        }
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"Elfling needs a display, but {reason} (on a machine without one, run it under xvfb-run).");
            return ExitUsage;
        }
        return new DesktopHost(options).Run();
    }
}
