/*
 * Reads the values that are written as plain text or as a short list of numbers: strings, numbers,
 * vectors, rotations and enums. ReadPlain chooses by the exact type and returns null for a type it
 * does not handle, which tells Read to try collections and then objects. Text that does not parse
 * is reported as an error of its node.
 */
using System.Globalization;

namespace Tavrin.Engine.Content;

public sealed partial class ContentReader
{
    /// <summary>
    /// The invariant culture makes the point the decimal sign on any machine. For whole types this
    /// style also takes 2.0 or 1e3, but not 2.5.
    /// </summary>
    private static T ReadNumber<T>(ContentNode node)
        where T : INumber<T> => T.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw node.Error($"'{node.Text}' is not a valid {typeof(T).Name}");

    // One number stands for all axes.
    private static float[] ReadAxes(ContentNode node, int fewest, int most)
    {
        // The text 2 read as a Vector3 becomes (2, 2, 2).
        if (node is TextNode)
            return [.. Enumerable.Repeat(ReadNumber<float>(node), most)];
        if (node.List.Count < fewest || node.List.Count > most)
            throw node.Error($"expected {most} numbers");
        // Axes left out at the end become 0, so [1, 2] read as a Vector3 is (1, 2, 0).
        return [.. node.List.Select(ReadNumber<float>), .. new float[most - node.List.Count]];
    }

    // A list combines flags.
    private static object ReadEnum(Type type, ContentNode node)
    {
        // Enum.TryParse combines names parted by commas. An empty list turns into 0, which means
        // no flags.
        string names = string.Join(',', node.OneOrMany.Select(item => item.Text).DefaultIfEmpty("0"));
        return Enum.TryParse(type, names, ignoreCase: true, out object? value)
            ? value
            : throw node.Error($"'{names}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private object? ReadPlain(Type type, ContentNode node) => type switch
    {
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(bool) => bool.TryParse(node.Text, out bool flag) ? flag : throw node.Error("expected true or false"),
        _ when type == typeof(int) => ReadInt(node),
        _ when type == typeof(uint) => ReadNumber<uint>(node),
        _ when type == typeof(long) => ReadNumber<long>(node),
        _ when type == typeof(float) => ReadNumber<float>(node),
        _ when type == typeof(double) => ReadNumber<double>(node),
        _ when type == typeof(Vector2) => new Vector2(ReadAxes(node, 2, 2)),
        _ when type == typeof(Vector3) => new Vector3(ReadAxes(node, 2, 3)),
        _ when type == typeof(Vector4) => new Vector4(ReadAxes(node, 4, 4)),
        _ when type == typeof(Quaternion) => Rotations.Euler(new Vector3(ReadAxes(node, 3, 3))),
        { IsEnum: true } => ReadEnum(type, node),
        _ => null,
    };

    /// <summary>
    /// A number is tried first, so a name that looks like one is never looked up.
    /// </summary>
    private int ReadInt(ContentNode node) => int.TryParse(node.Text, out int number)
        ? number
        : library.NamedNumbers(node.Text) ?? throw node.Error($"'{node.Text}' is neither a whole number nor a known name");
}
