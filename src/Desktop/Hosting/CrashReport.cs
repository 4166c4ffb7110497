namespace Elfling.Desktop.Hosting;

/// <summary>
/// What is left behind when the program meets an error it cannot carry on from: a report file
/// beside the run logs, with the error and where the log is, for a parent to send.
/// </summary>
public static class CrashReport
{
    /// <summary>Writes the report and returns its path; null when even that fails.</summary>
    public static string? Write(string dataFolder, Exception error, string? logPath)
    {
        try
        {
            string folder = RunLog.FolderIn(dataFolder);
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, $"crash-{Clock.Now:yyyyMMdd-HHmmss}.txt");
            File.WriteAllText(path,
                $"""
                Elfling {ProgramInfo.Version} stopped at {Clock.Now:yyyy-MM-dd HH:mm:ss}.
                Operating system: {Environment.OSVersion}, .NET {Environment.Version}
                Data folder: {dataFolder}
                Log of this run: {logPath ?? "none"}

                {error}

                """);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StderrLog.Say($"Elfling: the crash report could not be written ({e.Message}).");
            return null;
        }
    }
}
