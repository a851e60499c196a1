/*
 * Keeps a colour as four floats and does its arithmetic through Vector4, so multiplying and
 * blending act on alpha as well as on the other channels. Read turns content into a colour from
 * either a list of floats or hex digits, and reports a wrong count on the node itself.
 */
using System.Globalization;
using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>Channels from 0 to 1, not premultiplied. Content writes RRGGBB, RRGGBBAA or a list of channels.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IContentValue<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the 1 that the parameter
    /// would give.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color Read(ContentNode node, ContentReader reader)
    {
        if (node is ListNode)
        {
            return reader.Read<float[]>(node) switch
            {
                [var r, var g, var b] => new(r, g, b),
                [var r, var g, var b, var a] => new(r, g, b, a),
                _ => throw node.Error("a colour has three or four channels"),
            };
        }

        string hex = node.Text.TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex.PadRight(8, 'F'), NumberStyles.HexNumber, null, out uint bits))
            throw node.Error($"'{node.Text}' is not a colour");
        // Red sits in the top byte: FF8000 was padded to FF8000FF, which gives 255, 128, 0, 255
        // and so 1, 0.502, 0, 1.
        return From(new Vector4(bits >> 24, (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) / 255f);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
