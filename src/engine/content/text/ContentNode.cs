using System.Globalization;

namespace Engine.Content;

/// <summary>
/// A piece of a content file that knows where it was written. The <c>As</c> methods throw on a mismatch.
/// </summary>
public abstract record ContentNode(Place Place)
{
    /// <summary>True for <c>null</c>, <c>~</c> and a key with nothing after it.</summary>
    public bool IsNull => this is ScalarNode { IsQuoted: false, Text: "" or "~" or "null" };

    public ContentException Error(string message) => new(Place, message);

    public ContentException Expected(string what) => Error($"expected {what}, but found {Describe()}");

    public string AsText() => this is ScalarNode scalar && !IsNull ? scalar.Text : throw Expected("a text");

    public bool AsBool() =>
        this is ScalarNode { Text: "true" or "false" } scalar ? scalar.Text == "true" : throw Expected("true or false");

    public float AsFloat() => AsNumber<float>();

    public int AsInt() => AsNumber<int>();

    public T AsNumber<T>() where T : INumber<T>
    {
        var isWhole = T.IsZero(T.CreateTruncating(0.5));
        return this is ScalarNode scalar
            && T.TryParse(scalar.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && !T.IsNaN(number)
                ? number
                : throw Expected(isWhole ? "a whole number" : "a number");
    }

    public Vector2 AsVector() =>
        this is ListNode { Items: [var x, var y] } ? new Vector2(x.AsFloat(), y.AsFloat()) : throw Expected("[x, y]");

    /// <summary>Nothing at all counts as a map without keys.</summary>
    public MapNode AsMap() => this as MapNode ?? (IsNull ? new MapNode(Place, []) : throw Expected("keys with values"));

    public IReadOnlyList<ContentNode> OneOrMany() => this is ListNode list ? list.Items : [this];

    /// <summary>The index of this text among the names that are allowed here.</summary>
    public int AsChoice(IReadOnlyList<string> names, string what)
    {
        var text = AsText();
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == text)
                return i;
        }

        throw Error($"unknown {what} '{text}'{Spelling.Hint(text, names)}");
    }

    private string Describe() => this switch
    {
        { IsNull: true } => "nothing",
        ScalarNode scalar => $"'{scalar.Text}'",
        ListNode list => $"a list of {list.Items.Count}",
        _ => "keys with values",
    };
}

public sealed record ScalarNode(Place Place, string Text, bool IsQuoted = false) : ContentNode(Place);

public sealed record ListNode(Place Place, IReadOnlyList<ContentNode> Items) : ContentNode(Place);

/// <summary>Keys with values, in the order they were written.</summary>
public sealed record MapNode(Place Place, IReadOnlyList<(ScalarNode Key, ContentNode Value)> Entries)
    : ContentNode(Place)
{
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public IReadOnlyList<string> Keys => [.. Entries.Select(entry => entry.Key.Text)];

    public bool Has(string key) => this[key] is not null;

    public MapNode Only(Func<string, bool> isWanted) =>
        this with { Entries = [.. Entries.Where(entry => isWanted(entry.Key.Text))] };

    public MapNode Without(string key) => Only(other => other != key);

    public MapNode OverriddenBy(MapNode other) =>
        other with { Entries = [.. Only(key => !other.Has(key)).Entries, .. other.Entries] };

    /// <summary>The keys under one of the keys; none if it is not there.</summary>
    public MapNode Section(string key) => this[key]?.AsMap() ?? new MapNode(Place, []);
}
