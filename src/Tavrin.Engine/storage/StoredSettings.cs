using System.Globalization;

namespace Tavrin.Engine;

/// <summary>
/// Values that outlive the process. A value of another type than the one asked for counts as absent, and is logged once,
/// unless its meaning is plain: a finite number kept as text, or an int asked for as a float or as text.
/// </summary>
public sealed class StoredSettings(ISettingsStore store, ILogSink? log = null)
{
    private readonly Dictionary<string, object> _values = new(store.Load());
    private readonly HashSet<string> _loggedUnreadable = [];
    private bool _changed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Goes up each time saving begins to fail, and not again until it has worked once.</summary>
    public int FailureRuns => store.FailureRuns;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The files that could not be read at launch, by the names they are kept under.</summary>
    public IReadOnlyList<string> KeptUnreadable => store.KeptUnreadable;

    /// <summary>Whether the values came from the backup, because the file itself could not be read.</summary>
    public bool ReadBackup => store.ReadBackup;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        int value => value,
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) => value,
        var other => Unreadable(key, other, "a whole number", fallback),
    };

    public float GetFloat(string key, float fallback = 0f) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        float value => value,
        int value => value,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
                         && float.IsFinite(value) => value,
        var other => Unreadable(key, other, "a number", fallback),
    };

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string value => value,
        int value => value.ToString(CultureInfo.InvariantCulture),
        var other => Unreadable(key, other, "text", fallback),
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

    // Not an error: the game plays on without it, as it would on a fresh install.
    private T Unreadable<T>(string key, object value, string kind, T fallback)
    {
        if (_loggedUnreadable.Add(key))
            log?.Write(new($"The stored {key}, {value}, cannot be read as {kind}, so it counts as absent", IsError: false));
        return fallback;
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
