/*
 * Takes in log entries from whichever thread writes them, and turns unexpected exceptions and
 * assertions into a StepFailure only when the thread that steps the journey asks.
 */
using System.Collections.Concurrent;

namespace Quorvel.Driver;

/// <summary>Keeps what the app and the server log. An exception that was not announced fails the journey.</summary>
public sealed class JourneyLog
{
    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly ConcurrentQueue<LogEntry> faults = [];
    private readonly List<TextPattern> allowed = [];

    public IEnumerable<LogEntry> Entries => entries;

    public void Add(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level is LogLevel.Exception or LogLevel.Assertion)
            faults.Enqueue(entry);
    }

    public void Allow(TextPattern message) => allowed.Add(message);

    public void ThrowIfFaulted()
    {
        // Dequeuing judges a fault once, against the patterns allowed by then. A throw leaves
        // later faults queued for the next call.
        while (faults.TryDequeue(out var fault))
            if (!allowed.Exists(pattern => pattern.Matches(fault.Message)))
                throw new StepFailure($"Logged: {fault.Exception?.ToString() ?? fault.Message}");
    }
}
