namespace Elfling.Engine;

/// <summary>The running world's log. Hosts add sinks (the Desktop writes to stderr; tests collect lines).</summary>
public static class Debug
{
    private static List<Action<LogLevel, string>> Sinks => World.Current.Host.LogSinks;

    public static void AddSink(Action<LogLevel, string> sink) => Sinks.Add(sink);
    public static void RemoveSink(Action<LogLevel, string> sink) => Sinks.Remove(sink);

    /// <summary>Fine-grained trace a tester can switch on; hidden by default.</summary>
    public static void LogDebug(object? message) => Write(LogLevel.Debug, message);
    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, object? message)
    {
        string text = message?.ToString() ?? "Null";
        List<Action<LogLevel, string>> sinks = Sinks;
        for (int i = 0; i < sinks.Count; i++) sinks[i](level, text);
    }
}

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
