/*
 * Keeps each entry for good, and problems also in a second list that TakeProblems empties, so a
 * problem is handed out once.
 */
namespace Tavrin.Engine.Headless;

/// <summary>A log to look at afterwards.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<LogEntry> _problems = [];

    public IReadOnlyList<LogEntry> Entries => _entries;

    public bool HasProblems => _problems.Count > 0;

    public void Write(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
            if (entry.IsProblem)
                _problems.Add(entry);
        }
    }

    /// <summary>The errors and exceptions since the last call.</summary>
    public LogEntry[] TakeProblems()
    {
        // Sharing Write's lock keeps a problem from slipping in between the copy and the clear,
        // where it would be lost.
        lock (_entries)
        {
            LogEntry[] taken = [.. _problems];
            _problems.Clear();
            return taken;
        }
    }
}
