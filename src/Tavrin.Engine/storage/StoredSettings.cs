namespace Tavrin.Engine;

/// <summary>Values that outlive the process. A value of another type than the one asked for counts as absent.</summary>
public sealed class StoredSettings(ISettingsStore store)
{
    private readonly Dictionary<string, object> _values = new(store.Load());
    private bool _changed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Goes up each time saving begins to fail, and not again until it has worked once.</summary>
    public int FailureRuns => store.FailureRuns;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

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

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        _values[key] = value;
        _changed = true;
    }
}
