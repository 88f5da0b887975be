/*
 * Read picks a form by the type asked for, trying in turn a fixed or own notation, an enum, a
 * collection, a dictionary, a reference and last an object built from keys. Objects go through
 * Populate, which assigns each key and calls back into Read for the member's value, so nested
 * content recurses. Assign catches failures per key through the library, while checks for missing
 * members wait in its validation queue until the batch is read.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Content;

/// <summary>Turns content nodes into values of the types that authored members ask for.</summary>
public sealed class ContentReader
{
    /// <summary>
    /// Starts with the built-in types; NotationOf adds types that implement IContentValue as they
    /// are met.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, ContentReader, object>> Notations = new()
    {
        [typeof(string)] = (node, _) => node.AsText(),
        [typeof(bool)] = (node, _) => node.AsBool(),
        [typeof(int)] = (node, _) => node.AsInt(),
        [typeof(long)] = (node, _) => node.AsNumber<long>(),
        [typeof(float)] = (node, _) => node.AsFloat(),
        [typeof(double)] = (node, _) => node.AsNumber<double>(),
        [typeof(Vector2)] = (node, _) => node.AsVector(),
        [typeof(Rect)] = (node, _) => ReadRect(node),
        [typeof(Color)] = (node, reader) => reader.ReadColor(node),
    };

    /// <summary>
    /// Null when an asset file is read through AssetFile.Reader; references written as paths then
    /// end in an error.
    /// </summary>
    private readonly ObjectScope? _scope;

    internal ContentReader(ContentLibrary library, ObjectScope? scope = null) => (Library, _scope) = (library, scope);

    public ContentLibrary Library { get; }

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T));

    /// <param name="defaults">The member's value so far: keys that the node leaves out keep what it holds.</param>
    public object Read(ContentNode node, Type type, object? defaults = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // This comes first so that a type with its own notation keeps it even if a later case
        // would also fit.
        if (NotationOf(type) is { } notation)
            return notation(node, this);
        if (type.IsEnum)
            return ReadEnum(node, type);
        // A throwing item fails the whole collection, unlike a dictionary, where each entry is
        // tried alone.
        if (Collections.ItemTypeOf(type) is { } itemType)
            return Collections.Make(type, itemType, [.. node.OneOrMany().Select(item => Read(item, itemType))]);
        if (Collections.IsDictionary(type))
            return ReadDictionary(node.AsMap(), type);
        // Only a scalar is a reference; an asset written as a map falls through to ReadObject and
        // is built inline.
        if (node is ScalarNode reference && (ObjectScope.CanYield(type) || type.IsAssignableTo(typeof(Asset))))
            return Resolve(reference, type);
        if (ObjectScope.CanYield(type) && !type.IsInterface)
            throw node.Expected($"the path or template id of a {type.Name}");

        return ReadObject(node, type, defaults);
    }

    /// <summary>Sets authored members from a map's keys, and sees to it that none stays unset that must not.</summary>
    public void Populate(object target, MapNode map)
    {
        // These two keys speak to the loader and match no member, so Assign would reject them.
        var entries = map.Without(TypeCatalogue.ClassKey).Without("abstract").Entries;
        foreach (var (key, value) in entries)
            Assign(target, key, value);
        Library.ValidateLater(map.Place, () => RequireMembers(target, map.Place, map.Has));
    }

    internal void Assign(object target, ScalarNode key, ContentNode value) => Library.Attempt(value.Place, () =>
    {
        var type = target.GetType();
        var member = AuthoredMember.Find(type, key.Text) ?? throw key.Error(
            $"{type.Name} has no '{key.Text}'{Spelling.Hint(key.Text, AuthoredMember.Of(type).Select(it => it.Key))}");

        var isCleared = value.IsNull && member.IsNullable;
        // The current value goes along as defaults, so a nested map can change one key and keep
        // the rest. If Read throws, SetValue is not reached and the member stays as it was.
        member.SetValue(target, isCleared ? null : Read(value, member.Type, member.GetValue(target)));
    });

    /// <param name="wasWritten">Keys that were written but are still unset have had their error already.</param>
    internal void RequireMembers(object target, Place place, Func<string, bool> wasWritten)
    {
        foreach (var member in AuthoredMember.Of(target.GetType()))
        {
            // A value-type member is boxed by GetValue and so is not null here; in effect this
            // catches unset references.
            if (!member.IsNullable && member.GetValue(target) is null && !wasWritten(member.Key))
                Library.Report(
                    new ContentProblem(place, $"{target.GetType().Name} needs '{member.Key}', a {member.Type.Name}"));
        }
    }

    private static Func<ContentNode, ContentReader, object>? NotationOf(Type type)
    {
        if (Notations.TryGetValue(type, out var known))
            return known;
        // The argument must be the type itself: a subclass that merely inherits its base's
        // IContentValue would get back a base object, so it is read by the general rules instead.
        if (type.GetInterface(typeof(IContentValue<>).Name)?.GenericTypeArguments[0] != type)
            return null;

        // T.Read is a static interface member, callable only through a type parameter, hence the
        // closed generic method. The delegate is kept, so the reflection is not repeated on later
        // reads.
        return Notations[type] = typeof(ContentReader)
            .GetMethod(nameof(ReadOwnNotation), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type)
            .CreateDelegate<Func<ContentNode, ContentReader, object>>();
    }

    private static object ReadOwnNotation<T>(ContentNode node, ContentReader reader) where T : IContentValue<T> =>
        T.Read(node, reader);

    private static Rect ReadRect(ContentNode node) =>
        node is ListNode { Items: [var left, var bottom, var right, var top] }
            ? new Rect(new(left.AsFloat(), bottom.AsFloat()), new(right.AsFloat(), top.AsFloat()))
            : throw node.Expected("[minX, minY, maxX, maxY]");

    /// <summary>A list of names stands for their bits together.</summary>
    private static object ReadEnum(ContentNode node, Type type)
    {
        var names = Enum.GetNames(type);
        var bits = 0L;
        foreach (var item in node.OneOrMany())
        {
            var name = Array.Find(names, name => name.Equals(item.AsText(), StringComparison.OrdinalIgnoreCase))
                ?? names[item.AsChoice(names, type.Name)];
            // Two names worth 1 and 4 give 5; a single name gives just its own value.
            bits |= Convert.ToInt64(Enum.Parse(type, name));
        }

        return Enum.ToObject(type, bits);
    }

    private static MapNode NameInOrder(ContentNode node, Type type)
    {
        var (members, values) = (AuthoredMember.Of(type), node.OneOrMany());
        if (values.Count > members.Count)
            throw node.Expected($"a {type.Name}, which has {members.Count} authored values");

        // For a Track, the first value becomes "notes" and the second "instrument". Zip stops at
        // the shorter side, so left-out trailing members keep their defaults or are reported by
        // RequireMembers. Reordering authored members, or adding one to a base class, changes what
        // such lists mean.
        var keys = members.Select(member => new ScalarNode(node.Place, member.Key));
        return new MapNode(node.Place, [.. keys.Zip(values)]);
    }

    /// <summary>
    /// Order matters: text that parses as a colour wins over a palette entry of the same name. In
    /// the two-item form the first item is itself read as a colour, so it may be a palette name.
    /// The index from the keys fits Values because a dictionary enumerates both in the same order.
    /// </summary>
    private Color ReadColor(ContentNode node) => node switch
    {
        ScalarNode text when Color.TryParse(text.Text, out var color) => color,
        ScalarNode { Text: [not '#', ..] } name => Library.Project.Palette.Values.ElementAt(
            name.AsChoice([.. Library.Project.Palette.Keys], "colour")),
        ListNode { Items: [var color, var alpha] } => ReadColor(color).WithAlpha(alpha.AsFloat()),
        ListNode { Items: [var r, var g, var b] } => new Color(r.AsFloat(), g.AsFloat(), b.AsFloat()),
        ListNode { Items: [var r, var g, var b, var a] } =>
            new Color(r.AsFloat(), g.AsFloat(), b.AsFloat(), a.AsFloat()),
        _ => throw node.Expected("a colour: \"#rrggbb\" in quotes, a palette name, [colour, alpha] or [r, g, b, a]"),
    };

    private IDictionary ReadDictionary(MapNode map, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Two keys that read as equal make Add throw, which is reported at the second key while
        // the first entry stays.
        foreach (var (key, value) in map.Entries)
            Library.Attempt(key.Place, () => dictionary.Add(Read(key, keyType), Read(value, valueType)));
        return dictionary;
    }

    private object Resolve(ScalarNode reference, Type type)
    {
        var text = reference.AsText();
        if (type.IsAssignableTo(typeof(Asset)))
            return Library.Load(type, text, reference.Place);
        if (ObjectScope.IsPath(text))
            return _scope?.Resolve(reference, type) ?? throw reference.Error("only templates and scenes can use paths");
        // A template wins over a config with the same id; the config is tried only for interfaces.
        if (type.IsInterface && !Library.Contains<Template>(text))
        {
            var config = Library.Load(typeof(ConfigAsset), text, reference.Place);
            return type.IsInstanceOfType(config) ? config : throw reference.Error($"'{text}' is not a {type.Name}");
        }

        var template = (Template)Library.Load(typeof(Template), text, reference.Place);
        return ObjectScope.Pick(template.Root, type, _ => true)
            ?? throw reference.Error($"'{text}' has no {type.Name} on its root");
    }

    /// <summary>An object is written as keys, or as its members' values in order: a list, or just the first.</summary>
    private object ReadObject(ContentNode node, Type type, object? defaults)
    {
        // An abstract type needs a map, since values in order cannot say which concrete class, and
        // so which members, they are for.
        var map = node is MapNode || node.IsNull || type.IsAbstract ? node.AsMap() : NameInOrder(node, type);
        type = Library.Types.Choose(type, map, exact: true);

        // Defaults are copied, not changed in place, so whoever else holds that object does not
        // see the new values. A different concrete type, or an asset, starts afresh.
        var result = defaults?.GetType() == type && defaults is not Asset
            ? Copier.CopyValues(defaults)
            : Copier.Construct(type);
        Populate(result, map);
        // An inline asset does not pass through the library's own Read, so its validation hook is
        // queued here, behind the member check that Populate has just queued.
        if (result is Asset asset)
            Library.ValidateLater(node.Place, () => asset.ValidateContent(new ContentReport(Library, node.Place)));
        return result;
    }
}
