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

    // The axes' keys and slopes side by side, so that all four are worked out at once.
    private readonly Vector4[] _keys = [];
    private readonly Vector4[] _slopes = [];
    private readonly CurveEase _ease;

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
            (_keys, _ease) = (vectors, ease);
            _slopes = [.. Enumerable.Range(0, times.Length).Select(key => new Vector4(
                _axes[0].SlopeOf(key), _axes[1].SlopeOf(key), _axes[2].SlopeOf(key), _axes[3].SlopeOf(key)))];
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

        var value = Blend(_axes[0].PlaceOf(time));
        return new(_fromRest ? rest + value : value);
    }

    /// <summary>What each axis's curve would give at the place, which is the same for all of them.</summary>
    private Vector4 Blend(Curve.Place place) => place.Held
        ? _keys[place.Key]
        : Curve.Between(_keys[place.Key], _keys[place.Key + 1], _slopes[place.Key], _slopes[place.Key + 1], place, _ease);

    /// <summary>The object or component that this track changes in an animator's tree.</summary>
    public object? FindTarget(SceneObject root) =>
        (Path.Length == 0 ? root : root.Find(Path)) is { } item ? Property.TargetOn(item) : null;
}
