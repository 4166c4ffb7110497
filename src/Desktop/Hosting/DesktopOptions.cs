namespace Elfling.Desktop.Hosting;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    /// <summary>When set, run <see cref="Frames"/> fixed frames, save the window as a PNG here and quit.</summary>
    public string? ScreenshotPath { get; init; }
    public int Frames { get; init; } = DefaultFrames;
    /// <summary>When set, run <see cref="Frames"/> fixed frames as fast as possible, writing each one's times here, and quit.</summary>
    public string? FrameTimesPath { get; init; }
    public string? Scene { get; init; }
    /// <summary>World pixels per window pixel each way; null lets the graphics renderer decide.</summary>
    public float? RenderScale { get; init; }
    /// <summary>The code of a shipped language ("en", "zh", "de"...); null: follow the system's language.</summary>
    public string? Language { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>Open the grown-up's corner on the title without its sum, to look at it.</summary>
    public bool GrownUps { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }
    /// <summary>When set, write the icon as a PNG here and quit; the packages take their icon from it.</summary>
    public string? IconPath { get; init; }

    public const int DefaultFrames = 60;

    /// <summary>The data folder chosen (the per-user one by default) and every path made absolute, so none depends on the folder the program was started from.</summary>
    public DesktopOptions WithFullPaths() => this with
    {
        DataDir = Path.GetFullPath(DataDir ?? PlayerPrefs.DefaultFolder),
        ScreenshotPath = ScreenshotPath is null ? null : Path.GetFullPath(ScreenshotPath),
        FrameTimesPath = FrameTimesPath is null ? null : Path.GetFullPath(FrameTimesPath),
        IconPath = IconPath is null ? null : Path.GetFullPath(IconPath),
    };
}
