using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>
/// A value over time, through keys. Content writes <c>{ 0: 1, 0.5: 1.2, 1: 1 }</c>, with an optional
/// <c>ease: linear</c> or <c>ease: step</c>, or a plain number for a constant.
/// </summary>
public sealed class Curve(float[] times, float[] values, CurveEase ease = CurveEase.Smooth) : IContentValue<Curve>
{
    // The keys never change, so neither do their slopes.
    private readonly float[] _slopes =
        [.. Enumerable.Range(0, times.Length).Select(key => SlopeAt(times, values, key))];

    public float EndTime => times[^1];

    public static Curve Constant(float value) => new([0f], [value]);

    public static Curve Read(ContentNode node, ContentReader reader)
    {
        var (times, values, ease) = ReadKeys(node, reader);
        return new(times, Array.ConvertAll(values, reader.Read<float>), ease);
    }

    /// <summary>Reads the times of a key map and leaves its values to the caller.</summary>
    public static (float[] Times, ContentNode[] Values, CurveEase Ease) ReadKeys(ContentNode node, ContentReader reader)
    {
        if (node is not MapNode map)
            return ([0f], [node], CurveEase.Step);

        var keys = map.Without("ease").Entries;
        float[] times = [.. keys.Select(key => reader.Read<float>(new TextNode(key.Key, key.Value.Origin)))];
        if (times.Length == 0 || times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw node.Error("keys need rising times");

        var ease = map["ease"] is { } named ? reader.Read<CurveEase>(named) : CurveEase.Smooth;
        return (times, [.. keys.Select(key => key.Value)], ease);
    }

    /// <summary>Holds the first and last values outside the keys.</summary>
    public float Evaluate(float time) => Evaluate(PlaceOf(time));

    /// <summary>Where a time falls among the keys: the same for every curve with the same times and ease.</summary>
    internal Place PlaceOf(float time)
    {
        int next = 0;
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == 0)
            return new(0, true, 0f, 0f, 0f);
        if (next == times.Length || ease == CurveEase.Step)
            return new(next - 1, true, 0f, 0f, 0f);

        int last = next - 1;
        float span = times[next] - times[last], t = (time - times[last]) / span;
        float eased = Maths.Clamp01(t);
        if (ease != CurveEase.Linear)
            eased = Maths.Clamp01(eased * eased * (3f - 2f * eased));
        return new(last, false, t, eased, span * t * (1f - t));
    }

    /// <summary>The value at a place that <see cref="PlaceOf"/> found on this curve or one like it.</summary>
    internal float Evaluate(Place place)
    {
        if (place.Held)
            return values[place.Key];

        var (from, to) = (place.Key, place.Key + 1);
        return Between(new(values[from]), new(values[to]), new(_slopes[from]), new(_slopes[to]), place, ease).X;
    }

    internal float SlopeOf(int key) => _slopes[key];

    /// <summary>
    /// The value between two keys, of up to four curves on the same times at once: each axis comes out as its own
    /// curve would give it.
    /// </summary>
    internal static Vector4 Between(
        Vector4 from, Vector4 to, Vector4 fromSlope, Vector4 toSlope, Place place, CurveEase ease)
    {
        var blended = from + (to - from) * place.Eased;
        if (ease == CurveEase.Linear)
            return blended;

        // A cubic Hermite segment: the two values blended smoothly, plus the pull of the two slopes.
        return blended + (fromSlope * (1f - place.T) - toSlope * place.T) * place.Pull;
    }

    // Flat at the ends and at turning points, else the harmonic mean of both sides, so that no key is overshot.
    private static float SlopeAt(float[] times, float[] values, int key)
    {
        if (key == 0 || key == times.Length - 1)
            return 0f;

        float before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        float after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }

    /// <param name="Key">The key whose value holds, or else the first of the two that the time lies between.</param>
    /// <param name="T">How far through its segment the time is.</param>
    /// <param name="Eased">The share of the second key's value.</param>
    /// <param name="Pull">How much the slopes weigh.</param>
    internal readonly record struct Place(int Key, bool Held, float T, float Eased, float Pull);
}
