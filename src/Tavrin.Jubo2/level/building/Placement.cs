namespace Tavrin.Jubo2;

/// <summary>
/// One line of a level file: a template, where it goes and its parameters. It is written
/// <c>template: [x, y]</c> or <c>template: { at: [x, y], parameter: value }</c>.
/// </summary>
public sealed class Placement : IContentValue<Placement>
{
    private static readonly string[] ObjectKeys = ["active", "children", "layer", "scale", "tag"];
    private static readonly string[] OwnKeys = ["at", "blocks", "box", "name", "tilt"];

    private MapNode _keys = null!;

    public TextNode Template { get; private init; } = null!;
    public string? Name { get; private init; }

    /// <summary>In world units. For something built of blocks it is the top left corner.</summary>
    public Vector3? At { get; private init; }

    /// <summary>Columns and rows, for a platform or a wall.</summary>
    public Vector2? Blocks { get; private init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float? Tilt { get; private init; }

    /// <summary>The number, from 1, of the box that this bird carries.</summary>
    public int? BoxNumber { get; private init; }

    public static Placement Read(ContentNode node, ContentReader reader)
    {
        if (node is TextNode bare)
            return new Placement { Template = bare, _keys = new MapNode([], node.Origin) };
        if (node.Map.Entries is not [var (template, value)])
            throw node.Error("write one template to a line, as in 'boxes/open: [4, 0]'");

        var keys = value is ListNode ? new MapNode([("at", value)], node.Origin) : value.Map;
        return new Placement
        {
            _keys = keys,
            Template = new TextNode(template, node.Origin),
            Name = keys["name"]?.Text,
            At = keys["at"] is { } at ? reader.Read<Vector3>(at) * LevelFile.Block : null,
            Blocks = keys["blocks"] is { } blocks ? _readBlocks(blocks, reader) : null,
            Tilt = keys["tilt"] is { } tilt ? reader.Read<float>(tilt) : null,
            BoxNumber = keys["box"] is { } box ? reader.Read<int>(box) : null,
        };
    }

    /// <summary>The line as a nested template, with those of the offered values that it asks for.</summary>
    public MapNode toNode(ContentLibrary content, params (string Name, string Value)[] offered)
    {
        var own = _keys.Without(OwnKeys);
        var overrides = own.Entries.Where(entry => char.IsUpper(entry.Key[0]) || ObjectKeys.Contains(entry.Key));
        var parameters = own with { Entries = [.. own.Entries.Except(overrides)] };

        var asked = content.ReadFile($"templates/{Template.Value}", Template).Map["params"]?.Map;
        foreach (var (name, value) in offered.Where(offer => asked?[offer.Name] is not null && own[offer.Name] is null))
            parameters = parameters.With(name, Template with { Value = value });
        return own with { Entries = [("use", Template), ("with", parameters), .. overrides] };
    }

    private static Vector2 _readBlocks(ContentNode node, ContentReader reader) =>
        node.OneOrMany.Select(reader.Read<int>).ToArray() switch
        {
            [> 0 and var columns] => new Vector2(columns, 1),
            [> 0 and var columns, > 0 and var rows] => new Vector2(columns, rows),
            _ => throw node.Error("'blocks' is a number of columns, or [columns, rows]"),
        };
}
