/*
 * Splits dotted text into a category, a name and optional further parts, and keeps the text itself
 * as fullID. Two IDs are compared by category and name alone, whereas an ID and a string are
 * compared by the whole text. DefaultComparer supplies the case rule for both kinds of equality
 * and for hashing, so the three must change together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Veltrin.Utilities;

/// <summary>Names something as category.name, with optional further parts. Case does not matter.</summary>
public readonly struct ID : IEquatable<ID>, IEquatable<string>
{
    public const char SEPARATOR = '.';

    private readonly string[]? _args;

    public ID(string category, string name)
        : this(category, name, Combine(category, name), args: null)
    {
        ArgumentNullException.ThrowIfNull(category);
        ArgumentNullException.ThrowIfNull(name);
    }

    private ID(string category, string name, string fullID, string[]? args)
    {
        this.category = category;
        this.name = name;
        this.fullID = fullID;
        _args = args;
    }

    public static StringComparer DefaultComparer => StringComparer.InvariantCultureIgnoreCase;

    public static DefaultIDComparer DefaultComparer_IHasID { get; } = new();

    public string category { get; }

    public string name { get; }

    public string fullID { get; }

    public static bool operator ==(ID left, ID right) => left.Equals(right);

    public static bool operator !=(ID left, ID right) => !left.Equals(right);

    public static string Combine(string category, string name) => string.Join(SEPARATOR, category, name);

    /// <summary>
    /// When four non-empty parts without dots are parsed back, subc1 becomes the name, and subc2
    /// and name become the args.
    /// </summary>
    public static string Combine(string category, string subc1, string subc2, string name) =>
        string.Join(SEPARATOR, category, subc1, subc2, name);

    public static bool TryParse([NotNullWhen(true)] string? typeID, out ID id)
    {
        id = default;
        // Null text, or text with fewer than two non-empty parts, fails and leaves id at default.
        // Empty parts are dropped from the split but stay in fullID.
        if (typeID?.Split(SEPARATOR, StringSplitOptions.RemoveEmptyEntries) is not [var first, var second, .. var rest])
            return false;

        id = new ID(first, second, typeID, rest.Length > 0 ? rest : null);
        return true;
    }

    public bool HasArgs([NotNullWhen(true)] out string[]? args) => (args = _args) != null;

    public bool Equals(ID other) =>
        DefaultComparer.Equals(category, other.category) && DefaultComparer.Equals(name, other.name);

    public bool Equals(string? other) => other != null && DefaultComparer.Equals(fullID, other);

    public override bool Equals(object? obj) => obj is ID id ? Equals(id) : Equals(obj as string);

    /// <summary>
    /// Hashes what Equals(ID) compares, not fullID: "item.sword.gold" equals "item.sword", so both
    /// must give the same hash.
    /// </summary>
    public override int GetHashCode() => DefaultComparer.GetHashCode(Combine(category, name));

    public override string ToString() => fullID;
}
