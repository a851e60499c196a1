using System.Text.Json;
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>
/// Keeps analytics on this computer, one JSON line to an event. When the file reaches its cap, its older half goes.
/// Anything but a regular file in its place is left alone, and the events go unrecorded while it stays.
/// </summary>
public sealed class AnalyticsFile(string path, int maxBytes = 256 * 1024) : IAnalyticsService
{
    private bool _failed;

    public void sendEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        byte[] line = ToJsonLine(name, values);
        FileStream? file = null;
        try
        {
            // Opened afresh for each event, since anything may have taken the name since; a pipe or a device is refused
            // without being waited on. A file that also has another name, as a backup's snapshot gives it, is copied
            // into one of the game's own that takes its place, and the other name keeps what it had.
            bool shared = false;
            try
            {
                file = SmallFile.OpenRegular(path, FileAccess.ReadWrite);
            }
            catch (SmallFile.OtherNameException)
            {
                file = SmallFile.OpenRegular(path, FileAccess.Read);
                shared = true;
            }

            if (shared || file.Length + line.Length > maxBytes)
                file = CopyIntoPlace(file, file.Length + line.Length > maxBytes ? maxBytes / 2 : file.Length);
            file.Seek(0, SeekOrigin.End);
            file.Write(line);
            _failed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failed)
                Log.Error($"[ERROR] Could not write {path}: {error.Message}");
            _failed = true;
        }
        finally
        {
            file?.Dispose();
        }
    }

    // Written by hand: the serialiser's first use would hold up a frame.
    private static byte[] ToJsonLine(string name, IReadOnlyDictionary<string, object> values)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("event", name);
            json.WriteString("time", GameEngine.Current.SteadyNow);
            json.WriteStartObject("values");
            foreach (var (key, value) in values)
            {
                switch (value)
                {
                    case int number: json.WriteNumber(key, number); break;
                    case float number when float.IsFinite(number): json.WriteNumber(key, number); break;
                    default: json.WriteString(key, value.ToString()); break;
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    /// <summary>
    /// Moves the newest whole lines, at most <paramref name="keep"/> bytes of them, into a file of its own that takes the
    /// old one's place. Only those are read, however large the file has grown, and the old one is let go of off the
    /// frame, since the system may take a second to free gigabytes.
    /// </summary>
    private FileStream CopyIntoPlace(FileStream file, long keep)
    {
        var newest = new byte[Math.Min(file.Length, keep)];
        file.Position = file.Length - newest.Length;
        file.ReadExactly(newest);
        int start = newest.Length == file.Length ? 0 : newest.AsSpan().IndexOf((byte)'\n') + 1;

        var fresh = SmallFile.Replace(path, copy => copy.Write(newest, start, newest.Length - start));
        Task.Run(file.Dispose);
        return fresh;
    }
}
