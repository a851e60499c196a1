using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>
/// A value over time, through keys. Content writes <c>{ 0: 1, 0.5: 1.2, 1: 1 }</c>, with an optional
/// <c>ease: linear</c> or <c>ease: step</c>, or a plain number for a constant.
/// </summary>
public sealed class Curve(float[] times, float[] values, CurveEase ease = CurveEase.Smooth) : IContentValue<Curve>
{
    // The keys never change, so neither do their slopes.
    private readonly float[] _slopes = [.. Enumerable.Range(0, times.Length).Select(key => SlopeAt(times, values, key))];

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
    public float Evaluate(float time) => Evaluate(time, KeyAfter(time));

    /// <summary>The first key later than the time, which is the same for every curve on the same times.</summary>
    internal int KeyAfter(float time)
    {
        int next = 0;
        while (next < times.Length && times[next] <= time)
            next++;
        return next;
    }

    /// <summary>The value at a time whose <see cref="KeyAfter"/> is known.</summary>
    internal float Evaluate(float time, int next)
    {
        if (next == 0)
            return values[0];

        int last = next - 1;
        if (next == times.Length || ease == CurveEase.Step)
            return values[last];

        float span = times[next] - times[last], t = (time - times[last]) / span;
        if (ease == CurveEase.Linear)
            return Maths.Lerp(values[last], values[next], t);

        // A cubic Hermite segment: the two values blended smoothly, plus the pull of the two slopes.
        return Maths.SmoothStep(values[last], values[next], t)
            + span * t * (1f - t) * ((1f - t) * _slopes[last] - t * _slopes[next]);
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
}
