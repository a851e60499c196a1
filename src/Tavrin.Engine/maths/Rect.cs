/*
 * Stores a corner and a size and derives the other points from them, so Between keeps a negative
 * size when its corners are crossed.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IContentValue<Rect>
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Read(ContentNode node, ContentReader reader)
    {
        var v = reader.Read<Vector4>(node);
        return new(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>
    /// Low edges are inside and high edges outside: from X 0 with Width 10, 0 counts and 10 does
    /// not.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
