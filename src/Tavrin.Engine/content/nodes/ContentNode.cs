namespace Tavrin.Engine.Content;

/// <summary>A piece of parsed content that remembers where it was written. Nodes never change.</summary>
public abstract record ContentNode(Origin Origin)
{
    /// <summary>The class named by a YAML tag, as in <c>!AccessoryRewardHandler { }</c>.</summary>
    public string? TypeName { get; init; }

    /// <summary>Written as <c>~</c>.</summary>
    public bool IsNull => this is NullNode;

    public string Text => (this as TextNode)?.Value ?? throw Error("expected a single value");

    public IReadOnlyList<ContentNode> List => (this as ListNode)?.Items ?? throw Error("expected a list");

    /// <summary>A key with nothing after it counts as an empty map.</summary>
    public MapNode Map => this switch
    {
        MapNode map => map,
        TextNode { Value: "" } => new MapNode([], Origin),
        _ => throw Error("expected keys and values"),
    };

    public IReadOnlyList<ContentNode> OneOrMany => IsNull ? [] : (this as ListNode)?.Items ?? [this];

    public ContentException Error(string problem) => new($"{Origin}: {problem}");
}
