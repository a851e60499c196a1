/*
 * Holds two corners, Min and Max, as fractions of a parent rectangle, which UiRect turns into a
 * size and a position. Equal corners make a point, and the rectangle keeps its own Size; differing
 * ones add their share of the parent's size to it. Read builds an anchor from content, by numbers
 * or by name, and throws node.Error for anything else.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine.UI;

/// <summary>
/// The part of its parent that a rectangle is pinned to, in fractions from the bottom left. Content writes a point
/// (<c>top-left</c>, <c>[0.3, 1]</c>) or a span (<c>stretch</c>, <c>top-edge</c>, <c>[0, 0, 0.5, 1]</c>).
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max) : IContentValue<Anchor>
{
    public static Anchor Centre => At(0.5f, 0.5f);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));

    public static Anchor Read(ContentNode node, ContentReader reader)
    {
        // The length of the list decides: [0.3, 1] sets both corners to (0.3, 1), while [0, 0,
        // 0.5, 1] spans the left half at full height.
        if (node is ListNode)
        {
            return reader.Read<float[]>(node) switch
            {
                [var x, var y] => At(x, y),
                [var left, var bottom, var right, var top] => new(new(left, bottom), new(right, top)),
                _ => throw node.Error("an anchor has two or four numbers"),
            };
        }

        // An edge spans one axis only: top-edge runs from (0, 1) to (1, 1), so the height comes
        // from Size.Y alone.
        return node.Text switch
        {
            "centre" or "center" => Centre,
            "left" => At(0, 0.5f),
            "right" => At(1, 0.5f),
            "top" => At(0.5f, 1),
            "bottom" => At(0.5f, 0),
            "top-left" => TopLeft,
            "top-right" => At(1, 1),
            "bottom-left" => At(0, 0),
            "bottom-right" => At(1, 0),
            "stretch" => Stretch,
            "across" => new(new(0, 0.5f), new(1, 0.5f)),
            "top-edge" => new(Vector2.UnitY, Vector2.One),
            "bottom-edge" => new(Vector2.Zero, Vector2.UnitX),
            "left-edge" => new(Vector2.Zero, Vector2.UnitY),
            "right-edge" => new(Vector2.UnitX, Vector2.One),
            _ => throw node.Error($"'{node.Text}' is not an anchor"),
        };
    }
}
