using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// The settings file's format. JSON has one kind of number and no NaN, so a float is written as
/// <c>{ "float": "0.2" }</c>; ints and strings are plain. A value that cannot be read is carried through unchanged.
/// </summary>
internal static class SettingsJson
{
    private const string FloatKey = "float";

    /// <param name="unread">The JSON of values that could not be read, by key; a key in values goes over its own.</param>
    public static void Write(
        Stream stream, IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, string> unread)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        var keys = values.Keys.Union(unread.Keys).Order(StringComparer.Ordinal);
        foreach (string key in keys)
        {
            if (!values.TryGetValue(key, out var value))
            {
                json.WritePropertyName(key);
                json.WriteRawValue(unread[key]);
                continue;
            }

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

    /// <summary>Throws on a broken document. An odd value goes, as its JSON, into unread.</summary>
    public static Dictionary<string, object> Read(Stream stream, Dictionary<string, string> unread)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (ReadValue(property.Value) is { } value)
                values[property.Name] = value;
            else
                unread[property.Name] = property.Value.GetRawText();
        }

        return values;
    }

    // Flags are ints, so true and false mean 1 and 0; a whole number may have been written as 3.0.
    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsInteger(number)
            && number is >= int.MinValue and <= int.MaxValue => (int)number,
        JsonValueKind.Object when element.TryGetProperty(FloatKey, out var text)
            && float.TryParse(text.ToString(), out float number) => number,
        _ => null,
    };
}
