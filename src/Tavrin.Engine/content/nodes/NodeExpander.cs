/*
 * Flattens one object's map and its children into a tree that stands without the files it uses.
 * Expand fills in the map's own parameters, expands its children, then loads the used file,
 * expands that too and merges the object's remaining keys over it. Nodes do not change, so each
 * step returns a new one.
 */
using System.Text.RegularExpressions;

namespace Tavrin.Engine.Content;

/// <summary>
/// Resolves <c>use</c>: the named file of a folder, its <c>params</c> filled in from <c>with</c>, and the other keys
/// merged over it. Maps merge key by key, anything else replaces, and <c>~</c> takes a component or child away.
/// </summary>
internal sealed partial class NodeExpander(ContentLibrary library, string folder)
{
    /// <summary>
    /// Levels of children and chains of 'use' both count, so a file that uses itself ends in an
    /// error instead of endless recursion.
    /// </summary>
    private const int DeepestNesting = 32;

    /// <summary>
    /// With side set to Left, '${side}Door' becomes 'LeftDoor', while '$sideDoor' asks for a
    /// parameter called sideDoor.
    /// </summary>
    [GeneratedRegex(@"\$(?:\{(?<name>\w+)\}|(?<name>[A-Za-z]\w*))")]
    private static partial Regex Parameter { get; }

    public MapNode Expand(MapNode node, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw node.Error("this uses itself");
        if (node["params"] != null)
            node = FillIn(node, null);

        if (node["children"] is MapNode children)
        {
            // A child that is no map, such as ~, is kept so that Merge can lay it over the used
            // file's child.
            var expanded = children.Entries.Select(child =>
                (child.Key, child.Value is MapNode map ? Expand(map, depth + 1) : child.Value));
            node = node.With("children", children with { Entries = [.. expanded] });
        }

        if (node["use"] is not { } use)
            return node["with"] is { } stray ? throw stray.Error("'with' needs a 'use'") : node;

        // Parameters are filled in before expanding, so they may appear in the used file's own
        // 'use' and 'with'.
        var used = FillIn(library.ReadFile($"{folder}/{use.Text}", use).Map, node["with"]?.Map);
        return Merge(Expand(used, depth + 1), node.Without("use", "with"));
    }

    private static MapNode Merge(MapNode under, MapNode over)
    {
        foreach (var (key, value) in over.Entries)
        {
            under = (under[key], value) switch
            {
                (MapNode a, MapNode b) when b.TypeName == null && !NamesItsOwnBase(b) && !IsCurve(b) =>
                    under.With(key, Merge(a, b)),
                (MapNode, TextNode { Value: "" }) => under,
                _ => under.With(key, value),
            };
        }

        return under;

        static bool NamesItsOwnBase(MapNode map) => map["use"] != null;
        // One numeric key is enough to replace the whole map: {0: 2} over {0: 1, 1: 5} gives {0:
        // 2}, with no leftover point at 1.
        static bool IsCurve(MapNode map) => map.Entries.Any(entry => float.TryParse(entry.Key, out _));
    }

    private static MapNode FillIn(MapNode file, MapNode? given)
    {
        var values = file["params"]?.Map ?? new MapNode([], file.Origin);
        foreach (var (name, value) in given?.Entries ?? [])
        {
            values = values[name] != null
                ? values.With(name, value)
                : throw value.Error($"{file.Origin.File} has no parameter '{name}'");
        }

        // Without params nothing is substituted, and a '$' stays as written.
        return values.Entries.Count == 0 ? file.Without("params") : Substitute(file.Without("params"), values).Map;
    }

    private static ContentNode Substitute(ContentNode node, MapNode values)
    {
        // A text that is just '$size' becomes the value's node, which may be a list or map; inside
        // longer text or a key the value must be a single text.
        return node switch
        {
            TextNode text when Parameter.Match(text.Value) is { Success: true } match =>
                match.Length == text.Value.Length ? ValueOf(match) : text with { Value = InText(text.Value) },
            ListNode list => list with { Items = [.. list.Items.Select(item => Substitute(item, values))] },
            MapNode map => map with { Entries = [.. map.Entries.Select(e => (InText(e.Key), Substitute(e.Value, values)))] },
            _ => node,
        };

        string InText(string text) => Parameter.Replace(text, match => ValueOf(match).Text);

        ContentNode ValueOf(Match match) =>
            values[match.Groups["name"].Value] ?? throw node.Error($"{match.Value} is not among the params");
    }
}
