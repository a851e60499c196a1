namespace Tavrin.Engine;

/// <summary>Keeps the settings for as long as this object lives.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    /// <summary>What the next launch will read.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    /// <summary>Lets a test play a disk that fails.</summary>
    public int FailureRuns { get; set; }

    /// <summary>Lets a test play files that could not be read, by the names they are kept under.</summary>
    public IReadOnlyList<string> KeptUnreadable { get; set; } = [];

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
