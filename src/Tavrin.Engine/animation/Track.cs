using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>
/// The keys of one property, named <c>Path.property</c> or <c>Path.Component.member</c>. With an empty path it is the
/// animator's own object. See <see cref="AnimatedProperty"/> for the properties.
/// </summary>
internal sealed class Track
{
    private readonly Curve[] _axes;
    private readonly object?[]? _choices;
    private readonly bool _fromRest;

    public Track(string key, ContentNode keys, ContentReader reader)
    {
        string[] parts = key.Contains('.') ? key.Split('.') : ["", key];
        Path = parts[0];
        Origin = keys.Origin;
        _fromRest = parts is [_, "offset" or "turn"];
        Property = parts switch
        {
            [_, var property] => AnimatedProperty.OfObject(property, keys),
            [_, var component, var member] => AnimatedProperty.OfComponent(component, member, keys, reader.Library),
            _ => throw keys.Error($"'{key}' names no property"),
        };

        var (times, values, ease) = Curve.ReadKeys(keys, reader);
        if (Property.Blends)
        {
            var vectors = Array.ConvertAll(values, value => Property.ReadVector(value, reader));
            _axes = [.. Enumerable.Range(0, 4).Select(axis => new Curve(times, [.. vectors.Select(v => v[axis])], ease))];
        }
        else
        {
            _choices = Array.ConvertAll(values, value => reader.Read(Property.ValueType, value));
            _axes = [new Curve(times, [.. Enumerable.Range(0, values.Length).Select(index => (float)index)], CurveEase.Step)];
        }
    }

    public string Path { get; }
    public Origin Origin { get; }
    public AnimatedProperty Property { get; }
    public float EndTime => _axes[0].EndTime;

    public AnimatedValue Sample(float time, Vector4 rest)
    {
        if (_choices != null)
            return new(default, _choices[(int)_axes[0].Evaluate(time)]);

        // The axes share their times, so one search finds the keys of all four.
        int next = _axes[0].KeyAfter(time);
        var value = new Vector4(
            _axes[0].Evaluate(time, next), _axes[1].Evaluate(time, next), _axes[2].Evaluate(time, next), _axes[3].Evaluate(time, next));
        return new(_fromRest ? rest + value : value);
    }

    /// <summary>The object or component that this track changes in an animator's tree.</summary>
    public object? FindTarget(SceneObject root) =>
        (Path.Length == 0 ? root : root.Find(Path)) is { } item ? Property.TargetOn(item) : null;
}
