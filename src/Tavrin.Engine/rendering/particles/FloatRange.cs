using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>A range to draw numbers from. Content writes one number or a pair.</summary>
public readonly record struct FloatRange(float Min, float Max) : IContentValue<FloatRange>
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange Read(ContentNode node, ContentReader reader)
    {
        var ends = reader.Read<Vector2>(node);
        return new FloatRange(ends.X, ends.Y);
    }

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
