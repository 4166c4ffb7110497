using System.Reflection;

namespace Elfling.Desktop.Hosting;

/// <summary>Facts about this build, for the log's first line and crash reports.</summary>
public static class ProgramInfo
{
    public static string Version { get; } =
        typeof(ProgramInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(ProgramInfo).Assembly.GetName().Version?.ToString()
        ?? "unknown";
}
