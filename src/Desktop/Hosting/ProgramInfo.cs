using System.Reflection;

namespace Elfling.Desktop.Hosting;

/// <summary>Facts about this build, for --version, the log's first line and crash reports.</summary>
public static class ProgramInfo
{
    public static string Version { get; } =
        typeof(ProgramInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(ProgramInfo).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    /// <summary>What --version prints.</summary>
    public static string VersionLine => $"Elfling {Version}";
}
