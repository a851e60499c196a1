using System.Globalization;
using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// The settings file's format. JSON has one kind of number and no NaN, so a float is written as
/// <c>{ "float": "0.2" }</c>; ints and strings are plain. A value that nobody has changed is written back as it was read.
/// </summary>
internal static class SettingsJson
{
    private const string FloatKey = "float";

    /// <param name="asRead">What the file held, by key; a value still as it was read is written back unchanged.</param>
    public static void Write(
        Stream stream, IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, AsRead> asRead)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        var keys = values.Keys.Union(asRead.Keys).Order(StringComparer.Ordinal);
        foreach (string key in keys)
        {
            values.TryGetValue(key, out var value);
            if (asRead.TryGetValue(key, out var read) && Equals(read.Value, value))
            {
                json.WritePropertyName(key);
                json.WriteRawValue(read.Json);
                continue;
            }

            switch (value)
            {
                case null:
                    break;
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

    /// <summary>Throws on a broken document. Every value goes into asRead, one that cannot be read as null.</summary>
    public static Dictionary<string, object> Read(Stream stream, Dictionary<string, AsRead> asRead)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = ReadValue(property.Value);
            if (value is not null)
                values[property.Name] = value;
            asRead[property.Name] = new(value, property.Value.GetRawText());
        }

        return values;
    }

    // Flags are ints, so true and false mean 1 and 0; a whole number may have been written as 3.0. Any other number
    // is kept as its decimal text, which is how a 64-bit time is stored, and reads as a float where one is asked for.
    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsInteger(number)
            && number is >= int.MinValue and <= int.MaxValue => (int)number,
        JsonValueKind.Number when element.TryGetDecimal(out decimal number) =>
            number.ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Object when element.TryGetProperty(FloatKey, out var text)
            && float.TryParse(text.ToString(), out float number) => number,
        _ => null,
    };

    /// <summary>A value as the file held it, and what it was read as: null for what cannot be read.</summary>
    public readonly record struct AsRead(object? Value, string Json);
}
