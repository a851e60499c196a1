using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// Keeps the settings in one JSON file, written on a thread of its own. After a crash at any point the file holds the
/// old values or the new ones.
/// </summary>
public sealed class SettingsFile : ISettingsStore, IDisposable
{
    public const string FileName = "settings.json";

    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly ILogSink _log;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wake = new(false);
    private IReadOnlyDictionary<string, object>? _unwritten;
    private volatile bool _closing;
    private volatile bool _held;
    private bool _failing;
    private bool _unreadableFileInTheWay;

    public SettingsFile(string folder, ILogSink log)
    {
        _path = Path.Combine(folder, FileName);
        _log = log;
        _writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Settings" };
        _writer.Start();
    }

    /// <summary>Lets a test fail the write before any of its steps.</summary>
    internal Action? BeforeWriteStep { get; set; }

    private string BackupPath => _path + ".bak";

    public IReadOnlyDictionary<string, object> Load()
    {
        if (TryRead(_path) is { } values)
            return values;

        _unreadableFileInTheWay = File.Exists(_path);
        Attempt(SetUnreadableFileAside);
        return TryRead(BackupPath) ?? [];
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
            if (!File.Exists(path))
                return null;

            using var stream = File.OpenRead(path);
            return SettingsJson.Read(stream);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFault(e))
        {
            _log.Write(new($"Cannot read {path}: {e.Message}", IsError: true));
            return null;
        }
    }

    private void SetUnreadableFileAside()
    {
        if (!_unreadableFileInTheWay)
            return;

        int number = 1;
        while (File.Exists($"{_path}.unreadable-{number}"))
            number++;
        File.Move(_path, $"{_path}.unreadable-{number}");
        _unreadableFileInTheWay = false;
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
        string sibling = _path + ".new";
        SetUnreadableFileAside();
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

        BeforeWriteStep?.Invoke();
        using (var stream = File.Create(sibling))
        {
            BeforeWriteStep?.Invoke();
            SettingsJson.Write(stream, values);
            BeforeWriteStep?.Invoke();
            stream.Flush(flushToDisk: true);
        }

        BeforeWriteStep?.Invoke();
        if (File.Exists(_path))
            File.Replace(sibling, _path, BackupPath);
        else
            File.Move(sibling, _path);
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
                _log.Write(new($"Cannot write {_path}: {e.Message}", IsError: true));
            _failing = true;
        }

        return !_failing;
    }

    private static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;
}
