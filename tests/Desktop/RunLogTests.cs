/*
 * Fills a temporary log folder with old files, opens a RunLog over it and checks which files
 * remain and which lines were written.
 */
using Elfling.Desktop.Hosting;

namespace Elfling.Tests.Desktop;

public class RunLogTests
{
    [Fact]
    public void Open_KeepsTheLastRuns_AndRemovesOlderLogs_ButNotCrashReports()
    {
        string data = Directory.CreateTempSubdirectory("elfling-log-").FullName;
        string logs = RunLog.FolderIn(data);
        Directory.CreateDirectory(logs);
        // The date in the name makes alphabetical order the order of age.
        for (int i = 0; i < 7; i++) File.WriteAllText(Path.Combine(logs, $"elfling-2026010{i}-120000.log"), "old");
        File.WriteAllText(Path.Combine(logs, "crash-20260101-120000.txt"), "report");

        using (RunLog log = RunLog.Open(data, verbose: false)!)
        {
            log.Write(LogLevel.Info, "hello");
            log.Write(LogLevel.Debug, "not asked for");
        }

        // Read after the using block has closed the log, so its lines are on disk.
        string[] kept = Directory.GetFiles(logs, "elfling-*.log").Select(Path.GetFileName).Order().ToArray()!;
        Assert.Equal(RunLog.RunsKept, kept.Length);
        // Logs 03 to 06 and the new one make five: the run just opened counts towards RunsKept.
        Assert.Equal("elfling-20260103-120000.log", kept[0]);
        Assert.True(File.Exists(Path.Combine(logs, "crash-20260101-120000.txt")));
        string fresh = File.ReadAllText(Path.Combine(logs, kept[^1]));
        Assert.Contains("info: hello", fresh);
        Assert.DoesNotContain("not asked for", fresh);
        Directory.Delete(data, true);
    }
}
