/*
 * Rewrites a template's node tree with the parameters it was given. Substitute walks lists and
 * maps down to their scalars, where a text that is just $name becomes the parameter's node and
 * each $(...) is replaced by what Evaluate returns. Evaluate tries the body as a name, then as
 * arithmetic, with Sum, Product and Operand taking tokens from one shared queue. Errors are raised
 * on the node that used the parameter.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Content;

/// <summary>
/// A template's parameters. <c>$name</c> stands for a whole value; <c>$(name)</c> and <c>$(width / 2 + 1)</c> may
/// also stand inside a text.
/// </summary>
internal sealed partial class Parameters(MapNode values)
{
    /// <summary>
    /// A whole $name can bring in a list or a map, while $(...) only changes the scalar's text. Map
    /// keys and inserted nodes are not searched for parameters.
    /// </summary>
    public ContentNode Substitute(ContentNode node) => node switch
    {
        // Most values name no parameter, and a template's whole file passes through here for every use of it.
        ScalarNode scalar when !scalar.Text.Contains('$') => scalar,
        ListNode list => list with { Items = [.. list.Items.Select(Substitute)] },
        MapNode map => map with { Entries = [.. map.Entries.Select(entry => (entry.Key, Substitute(entry.Value)))] },
        ScalarNode scalar when WholeValue().IsMatch(scalar.Text) => ValueOf(scalar.Text[1..], scalar),
        ScalarNode scalar => scalar with
        {
            Text = Embedded().Replace(scalar.Text, match => Evaluate(match.Groups["body"].Value.Trim(), scalar)),
        },
        _ => node,
    };

    [GeneratedRegex(@"^\$[A-Za-z]\w*$")]
    private static partial Regex WholeValue();

    /// <summary>
    /// The open group counts inner brackets, so $((a + 1) * 2) matches up to its last bracket.
    /// </summary>
    [GeneratedRegex(@"\$\((?<body>(?:[^()]|(?<open>\()|(?<-open>\)))*)\)")]
    private static partial Regex Embedded();

    [GeneratedRegex(@"[\w.]+|\S")]
    private static partial Regex Token();

    private ContentNode ValueOf(string name, ContentNode use) => values[name] ?? throw use.Error(
        $"unknown parameter '{name}'{Spelling.Hint(name, values.Keys)}");

    private string Evaluate(string formula, ContentNode use)
    {
        // A name is looked up before any splitting, so its value need not be a number.
        if (values[formula] is { } value)
            return value.AsText();

        var tokens = new Queue<string>(Token().Matches(formula).Select(match => match.Value));
        var result = Sum();
        // Tokens left over, such as the 3 in "2 3", make the formula malformed.
        return tokens.Count == 0 ? result.ToString(CultureInfo.InvariantCulture) : throw Malformed();

        // Products bind first: with width 6, "width / 2 + 1" gives 3, then 4.
        float Sum()
        {
            var sum = Product();
            while (tokens.TryPeek(out var sign) && sign is "+" or "-")
                sum += tokens.Dequeue() == "+" ? Product() : -Product();
            return sum;
        }

        float Product()
        {
            var product = Operand();
            while (tokens.TryPeek(out var sign) && sign is "*" or "/")
                product = tokens.Dequeue() == "*" ? product * Operand() : product / Operand();
            return product;
        }

        float Operand() => (tokens.TryDequeue(out var token) ? token : throw Malformed()) switch
        {
            "-" => -Operand(),
            "(" => Sum() is var inner && tokens.TryDequeue(out var close) && close == ")" ? inner : throw Malformed(),
            _ when float.TryParse(token, CultureInfo.InvariantCulture, out var number) => number,
            _ => ValueOf(token, use).AsFloat(),
        };

        ContentException Malformed() => use.Error($"cannot work out '{formula}'");
    }
}
