namespace Core;

/// <summary>
/// Stands in front of the engine's log from its creation to its disposal, and keeps a record of the run that can
/// be shared. Any thread may log.
/// </summary>
public sealed class LogHandler : IDisposable
{
    private readonly Action<LogEntry> m_DefaultLogHandler = Log.Handler;
    private readonly PackedText str = new();
    private readonly Host host = Host.Current;

    public LogHandler() => Log.Handler = Handle;

    /// <summary>Records a message and passes it on. Without arguments, the format is taken as it stands.</summary>
    public void LogFormat(LogLevel level, string format, params object?[] args)
    {
        var message = args is [] ? format : string.Format(host.Culture, format, args);
        Record($"{NameOf(level)} - {host.UtcNow.ToString("T", host.Culture)} - {message}");
        m_DefaultLogHandler(new LogEntry(level, message));
    }

    /// <summary>Records an exception and passes its entry on.</summary>
    public void LogException(Exception exception, LogEntry entry)
    {
        var time = host.UtcNow.ToString("t", host.Culture);
        Record($"EXCEPTION - {time}  {exception.Message}\n{exception.Source}\n{exception.StackTrace}");
        m_DefaultLogHandler(entry);
    }

    /// <summary>Writes the record so far to a file and gives its path.</summary>
    public string GetShareFile()
    {
        lock (str)
            return LogFiles.Write("share_logs.txt", str.ToString());
    }

    public void Dispose()
    {
        if (Log.Handler == Handle)
            Log.Handler = m_DefaultLogHandler;
    }

    private static string NameOf(LogLevel level) =>
        level switch
        {
            LogLevel.Info => "LOG",
            LogLevel.Assertion => "ASSERT",
            _ => level.ToString().ToUpperInvariant(),
        };

    private void Handle(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            LogException(exception, entry);
        else
            LogFormat(entry.Level, entry.Message);
    }

    private void Record(string line)
    {
        lock (str)
            str.Append(line + "\n\n");
    }
}
