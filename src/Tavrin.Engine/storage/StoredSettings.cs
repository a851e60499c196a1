using System.Globalization;

namespace Tavrin.Engine;

/// <summary>
/// Values that outlive the process. A value of another type than the one asked for counts as absent, unless its meaning
/// is plain: a number kept as text, or an int asked for as a float or as text.
/// </summary>
public sealed class StoredSettings(ISettingsStore store)
{
    private readonly Dictionary<string, object> _values = new(store.Load());
    private bool _changed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Goes up each time saving begins to fail, and not again until it has worked once.</summary>
    public int FailureRuns => store.FailureRuns;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The files that could not be read at launch, by the names they are kept under.</summary>
    public IReadOnlyList<string> KeptUnreadable => store.KeptUnreadable;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        int value => value,
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) => value,
        _ => fallback,
    };

    public float GetFloat(string key, float fallback = 0f) => _values.GetValueOrDefault(key) switch
    {
        float value => value,
        int value => value,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) =>
            value,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        string value => value,
        int value => value.ToString(CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Everything written in one frame is stored together or not at all.</summary>
    internal void Flush()
    {
        if (_changed)
            store.Save(new Dictionary<string, object>(_values));
        _changed = false;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        _values[key] = value;
        _changed = true;
    }
}
