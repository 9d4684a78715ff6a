namespace Kerbside.Engine.Platform;

/// <summary>The log of the run. Main thread only.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> Listeners = new(() => null);

    /// <summary>Listeners last until the run ends.</summary>
    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Something the game expected to meet and has survived.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A fault in the program. Tests and the workshop fail on these.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.ToString() : $"In {context}: {exception}");

    private static void Write(LogLevel level, string text) => Listeners.Value?.Invoke(new LogEntry(level, text));
}
