using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// The settings file's format. JSON has one kind of number and no NaN, so a float is written as
/// <c>{ "float": "0.2" }</c>; ints and strings are plain.
/// </summary>
internal static class SettingsJson
{
    private const string FloatKey = "float";

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case float number:
                    json.WriteStartObject(key);
                    json.WriteString(FloatKey, number.ToString("R"));
                    json.WriteEndObject();
                    break;
                default:
                    json.WriteString(key, (string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>Throws on a broken document. One odd value only loses that value.</summary>
    public static Dictionary<string, object> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (ReadValue(property.Value) is { } value)
                values[property.Name] = value;
        }

        return values;
    }

    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.Object when element.TryGetProperty(FloatKey, out var text)
            && float.TryParse(text.ToString(), out float number) => number,
        _ => null,
    };
}
