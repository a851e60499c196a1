using System.Text.Json;
using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>
/// Keeps analytics on this computer, one JSON line to an event. When the file reaches its cap, its older half goes.
/// </summary>
public sealed class AnalyticsFile(string path, int maxBytes = 256 * 1024) : IAnalyticsService
{
    private bool _failed;

    public void sendEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        byte[] line = ToJsonLine(name, values);
        try
        {
            MakeRoomFor(line.Length);
            File.AppendAllBytes(path, line);
            _failed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failed)
                Log.Error($"[ERROR] Could not write {path}: {error.Message}");
            _failed = true;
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

    private void MakeRoomFor(int bytes)
    {
        if (new FileInfo(path) is not { Exists: true } file || file.Length + bytes <= maxBytes)
            return;

        ReadOnlySpan<byte> old = File.ReadAllBytes(path);
        var newer = old[Math.Max(0, old.Length - maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
