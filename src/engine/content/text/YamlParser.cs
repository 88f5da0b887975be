/*
 * Builds a tree of content nodes from the library's stream of events by recursive descent. Parse
 * runs ReadFile, which accepts one document whose root is read as a map; ReadNode takes each value
 * and leaves lists and maps to ReadList and ReadMap, which call it back for their contents. They
 * all advance the same event reader, so each must consume exactly the events of its own node.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Engine.Content;

/// <summary>Turns YAML text into content nodes.</summary>
internal sealed class YamlParser
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly string _path;
    private readonly Parser _events;

    private YamlParser(string path, string text) => (_path, _events) = (path, new Parser(new StringReader(text)));

    public static MapNode Parse(string path, string text)
    {
        // Made outside the try, so that the handlers can ask it where reading stopped.
        var parser = new YamlParser(path, text);
        try
        {
            return parser.ReadFile();
        }
        catch (YamlException exception)
        {
            throw new ContentException(parser.PlaceOf(exception.Start), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The library runs out of tokens, rather than complaining, when a bracket is never closed.
            throw new ContentException(
                parser.PlaceOf(parser._events.Current?.End ?? Mark.Empty), "a bracket is not closed");
        }
    }

    private Place PlaceOf(Mark mark) => new(_path, (int)mark.Line);

    private MapNode ReadFile()
    {
        _events.Consume<StreamStart>();
        // A file without a document, such as an empty one, counts as an empty map.
        if (!_events.TryConsume<DocumentStart>(out _))
            return new MapNode(new Place(_path, 1), []);

        var root = ReadNode().AsMap();
        _events.Consume<DocumentEnd>();
        // Consuming the end has already moved on to the next event, which shows whether a second
        // document follows.
        return _events.Current is DocumentStart surplus
            ? throw new ContentException(PlaceOf(surplus.Start), "expected the end of the file")
            : root;
    }

    private ContentNode ReadNode()
    {
        if (_events.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the anchored node itself, not a copy.
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(PlaceOf(alias.Start), $"unknown anchor '{alias.Value}'");
        }

        var start = _events.Consume<NodeEvent>();
        var place = PlaceOf(start.Start);
        ContentNode node = start switch
        {
            Scalar scalar => new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(place),
            _ => ReadMap(place),
        };

        // Stored only after the contents are read, so a node cannot contain itself. A reused
        // anchor name replaces the earlier node.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Place place)
    {
        var items = new List<ContentNode>();
        while (!_events.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new ListNode(place, items);
    }

    private MapNode ReadMap(Place place)
    {
        var entries = new List<(ScalarNode Key, ContentNode Value)>();
        while (!_events.TryConsume<MappingEnd>(out _))
        {
            var node = ReadNode();
            var key = node as ScalarNode ?? throw node.Expected("a key");
            // Only the text is compared, case included: a and "a" clash, a and A do not.
            if (entries.Exists(entry => entry.Key.Text == key.Text))
                throw key.Error($"the key '{key.Text}' is written twice");
            entries.Add((key, ReadNode()));
        }

        return new MapNode(place, entries);
    }
}
