/*
 * Pulls parser events one by one and builds nodes by recursive descent. ReadNode consumes one
 * whole node, handing sequences and mappings to ReadList and ReadMap, which call it back until
 * their end event. The parser's position and the anchors are shared by all of them, so an instance
 * reads its text once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tavrin.Engine.Content;

/// <summary>Turns YAML text into nodes. <c>!include path</c> stands for the content of another file.</summary>
internal sealed class YamlReader(string text, string file, Func<ContentNode, ContentNode> include)
{
    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    public ContentNode ReadDocument()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // Only the first document is read; a text without one gives an empty map.
            return _parser.TryConsume<DocumentStart>(out _) ? ReadNode() : new MapNode([], new(file, 1));
        }
        catch (YamlException e)
        {
            throw new ContentException($"{file}:{e.Start.Line}: {e.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner trips, rather than reports, on some unclosed brackets.
            throw new ContentException($"{file}:{_parser.Current?.End.Line}: this is not valid YAML");
        }
    }

    private ContentNode ReadNode()
    {
        // An alias yields the very node stored for its anchor, which can be shared because nodes
        // do not change.
        if (_parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, "unknown anchor");

        var start = _parser.Consume<NodeEvent>();
        var origin = new Origin(file, (int)start.Start.Line);
        // Only an unquoted ~ or null becomes a NullNode; in quotes it stays text.
        ContentNode node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "~" or "null" } => new NullNode(origin),
            Scalar scalar => new TextNode(scalar.Value, origin),
            SequenceStart => ReadList(origin),
            _ => ReadMap(origin),
        };

        if (!start.Tag.IsEmpty)
            node = start.Tag.Value == "!include" ? include(node) : node with { TypeName = start.Tag.Value.TrimStart('!') };
        // Stored after the tag is handled, so an alias gets the included content or the type name
        // too.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Origin origin)
    {
        List<ContentNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new(items, origin);
    }

    private MapNode ReadMap(Origin origin)
    {
        List<(string Key, ContentNode Value)> entries = [];
        HashSet<string> seen = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // MapNode's indexer finds only the first match, so a second value would go unnoticed.
            // Case counts: 'Tag' and 'tag' are different keys.
            if (!seen.Add(key.Text))
                throw key.Error($"'{key.Text}' is written twice");
            entries.Add((key.Text, ReadNode()));
        }

        return new(entries, origin);
    }
}
