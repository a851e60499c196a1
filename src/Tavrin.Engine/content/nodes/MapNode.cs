namespace Tavrin.Engine.Content;

/// <summary>Keys and values in the order in which they were written.</summary>
public sealed record MapNode(IReadOnlyList<(string Key, ContentNode Value)> Entries, Origin Origin) : ContentNode(Origin)
{
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Replaces a key's value where it stands, or adds the key at the end.</summary>
    public MapNode With(string key, ContentNode value) => this with
    {
        Entries = this[key] == null
            ? [.. Entries, (key, value)]
            : [.. Entries.Select(entry => entry.Key == key ? (key, value) : entry)],
    };

    public MapNode Without(params string[] keys) =>
        this with { Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key))] };
}
