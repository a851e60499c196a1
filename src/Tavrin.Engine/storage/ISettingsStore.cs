namespace Tavrin.Engine;

/// <summary>Where the stored settings live between launches. Values are ints, floats and strings.</summary>
public interface ISettingsStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a complete set of values. Must not hold up the frame, and never throws.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>How many times saving has begun to fail. However long it goes on failing, that counts once.</summary>
    int FailureRuns { get; }

    /// <summary>What could not be read at load and was set aside, by the names it is kept under.</summary>
    IReadOnlyList<string> KeptUnreadable => [];

    /// <summary>Whether the values came from the backup, because the file itself could not be read.</summary>
    bool ReadBackup => false;
}
