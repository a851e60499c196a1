using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// Keeps the settings in one JSON file, written on a thread of its own. After a crash at any point the file holds the
/// old values or the new ones.
/// </summary>
public sealed class SettingsFile : ISettingsStore, IDisposable
{
    public const string FileName = "settings.json";

    // A whole game's settings come to tens of kilobytes. What is far larger is not ours, and would only hold up the start.
    private const int MaxBytes = 4 << 20;

    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly ILogSink _log;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wake = new(false);
    private IReadOnlyDictionary<string, object>? _unwritten;
    private volatile bool _closing;
    private volatile bool _held;
    private readonly List<string> _unreadableFilesInTheWay = [];
    private IReadOnlyDictionary<string, SettingsJson.AsRead> _asRead = new Dictionary<string, SettingsJson.AsRead>();
    private bool _failing;
    private IReadOnlyList<string> _keptUnreadable = [];
    private int _failureRuns;

    public SettingsFile(string folder, ILogSink log)
    {
        _path = Path.Combine(folder, FileName);
        _log = log;
        _writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Settings" };
        _writer.Start();
    }

    /// <summary>Lets a test fail the write before any of its steps, or the setting aside of a file.</summary>
    internal Action? BeforeWriteStep { get; set; }

    private string BackupPath => _path + ".bak";

    public int FailureRuns => Volatile.Read(ref _failureRuns);

    /// <summary>A file kept where it lay, because its folder could not be changed, is named anew once a write moves it.</summary>
    public IReadOnlyList<string> KeptUnreadable
    {
        get => Volatile.Read(ref _keptUnreadable);
        private set => Volatile.Write(ref _keptUnreadable, value);
    }

    public bool ReadBackup { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = TryRead(_path);
        if (values is null)
        {
            NoteIfInTheWay(_path);
            values = TryRead(BackupPath);
            ReadBackup = values is not null;
            if (values is null)
                NoteIfInTheWay(BackupPath);

            // What cannot be moved yet is kept where it is, and moved by a later write.
            List<string> keptAs = [];
            Attempt(() => SetUnreadableFilesAside(keptAs));
            var kept = _unreadableFilesInTheWay.Concat(keptAs.AsEnumerable().Reverse());
            KeptUnreadable = [.. kept.Select(path => Path.GetFileName(path))];
        }

        return values ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Volatile.Write(ref _unwritten, values);
        _wake.Set();
    }

    /// <summary>Keeps what is saved from the disk until <see cref="Release"/>. Closed while held, it writes nothing.</summary>
    public void Hold() => _held = true;

    public void Release()
    {
        _held = false;
        _wake.Set();
    }

    /// <summary>Returns once the last values are on disk, or have failed to get there.</summary>
    public void Dispose()
    {
        _closing = true;
        _wake.Set();
        _writer.Join();
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (!Path.Exists(path))
                return null;

            Dictionary<string, SettingsJson.AsRead> asRead = [];
            var values = SettingsJson.Read(new MemoryStream(SmallFile.Read(path, MaxBytes)), asRead);
            var unread = asRead.Where(entry => entry.Value.Value is null).Select(entry => entry.Key).ToList();
            if (unread.Count > 0)
            {
                string keys = string.Join(", ", unread);
                _log.Write(new($"Keeping as they stand the values in {path} that cannot be read: {keys}", IsError: true));
            }

            _asRead = asRead;
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFault(e))
        {
            _log.Write(new($"Cannot read {path}: {e.Message}", IsError: true));
            return null;
        }
    }

    private void NoteIfInTheWay(string path)
    {
        if (Path.Exists(path))
            _unreadableFilesInTheWay.Add(path);
    }

    private void SetUnreadableFilesAside() => SetUnreadableFilesAside([]);

    private void SetUnreadableFilesAside(List<string> keptAs)
    {
        while (_unreadableFilesInTheWay.Count > 0)
        {
            // One that has gone since, say from a folder that could not be written then, is no longer in the way.
            string path = _unreadableFilesInTheWay[^1];
            string? kept = Path.Exists(path) ? SetAside(path) : null;
            if (kept is not null)
                keptAs.Add(kept);
            _unreadableFilesInTheWay.RemoveAt(_unreadableFilesInTheWay.Count - 1);

            // What was told as kept where it lay is named where it lies now, or not at all once it has gone.
            string name = Path.GetFileName(path);
            KeptUnreadable =
            [
                .. KeptUnreadable.Select(told => told != name ? told : kept is null ? null : Path.GetFileName(kept))
                    .OfType<string>(),
            ];
        }
    }

    /// <summary>Moves whatever is at a path to the first free name beside it, and says which that is.</summary>
    private string SetAside(string path)
    {
        BeforeWriteStep?.Invoke();
        string kept = SmallFile.SetAside(path);
        _log.Write(new($"Kept {path} as {kept}", IsError: false));
        return kept;
    }

    private void WriteUntilClosed()
    {
        for (bool last = false; !last;)
        {
            _wake.WaitOne(_failing ? RetryAfter : Timeout.InfiniteTimeSpan);
            last = _closing;
            if (!_held && Volatile.Read(ref _unwritten) is { } values && Attempt(() => Write(values)))
                Interlocked.CompareExchange(ref _unwritten, null, values);
        }
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        SetUnreadableFilesAside();
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        SmallFile.Replace(
            _path, stream => SettingsJson.Write(stream, values, _asRead), BackupPath, SetAside,
            () => BeforeWriteStep?.Invoke()).Dispose();
    }

    private bool Attempt(Action work)
    {
        try
        {
            work();
            _failing = false;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            // One line for a run of failures, however long the disk stays full.
            if (!_failing)
            {
                _log.Write(new($"Cannot write {_path}: {e.Message}", IsError: true));
                Interlocked.Increment(ref _failureRuns);
            }

            _failing = true;
        }

        return !_failing;
    }

    private static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;
}
