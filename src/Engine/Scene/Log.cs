namespace Quorvel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}

/// <summary>One line of the log, with the failure behind it if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}

/// <summary>The process's log.</summary>
public static class Log
{
    /// <summary>Raised for every entry after the handler, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Where entries go. To chain, keep the old handler and call it from the new one.</summary>
    public static Action<LogEntry> Handler { get; set; } = WriteToConsole;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(
            new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception)
        );

    public static void Write(LogEntry entry)
    {
        Handler(entry);
        Written?.Invoke(entry);
    }

    /// <summary>The handler at the start: everything above plain information goes to standard error.</summary>
    public static void WriteToConsole(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
    }
}
