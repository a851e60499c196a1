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
            // without being waited on.
            file = SmallFile.OpenRegular(path, FileAccess.ReadWrite);
            if (file.Length + line.Length > maxBytes)
                file = KeepNewestHalf(file);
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
    /// Moves the newest half into a file of its own that takes the old one's place. Only that half is read, however
    /// large the file has grown, and the old one is let go of off the frame, since the system may take a second to
    /// free gigabytes.
    /// </summary>
    private FileStream KeepNewestHalf(FileStream file)
    {
        var newest = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Position = file.Length - newest.Length;
        file.ReadExactly(newest);
        int start = newest.AsSpan().IndexOf((byte)'\n') + 1;

        string sibling = path + ".new";
        if (SmallFile.HoldsOtherThanRegularFile(sibling))
            SmallFile.SetAside(sibling);
        File.Delete(sibling);
        var fresh = SmallFile.CreateNew(sibling);
        try
        {
            fresh.Write(newest, start, newest.Length - start);
            if (!SmallFile.IsStillAt(fresh, sibling))
                throw new IOException($"{sibling} was replaced while it was written");
            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            fresh.Dispose();
            throw;
        }

        Task.Run(file.Dispose);
        return fresh;
    }
}
