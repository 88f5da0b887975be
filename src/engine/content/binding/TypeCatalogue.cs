/*
 * Indexes the concrete classes of the given assemblies by short name, so that content can name a
 * type without its namespace. Choose reads a map's class key and passes it to Find, which returns
 * a single match or throws with the place of use.
 */
using System.Reflection;

namespace Engine.Content;

/// <summary>The classes that content may name.</summary>
internal sealed class TypeCatalogue
{
    public const string ClassKey = "class";

    private readonly ILookup<string, Type> _byName;

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        // An assembly listed twice would enter its classes twice and make their names ambiguous,
        // hence Distinct.
        All = [.. assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsClass)];
        _byName = All.Where(type => !type.IsAbstract).ToLookup(type => type.Name);
    }

    public IReadOnlyList<Type> All { get; }

    public Type Find(string name, Type kind, ContentNode use)
    {
        // Two classes may share a name as long as only one of them fits the kind asked for.
        var matches = _byName[name].Where(kind.IsAssignableFrom).ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw use.Error($"unknown {kind.Name} '{name}'{Spelling.Hint(name, NamesOf(kind))}"),
            _ => throw use.Error($"'{name}' could be {string.Join(" or ", matches)}"),
        };
    }

    /// <summary>The class that a map's <c>class</c> key names, or else the expected type itself.</summary>
    public Type Choose(Type expected, MapNode map, bool exact)
    {
        if (map[ClassKey] is { } name)
            return Find(name.AsText(), exact ? expected : typeof(Asset), name);

        return expected.IsAbstract
            ? throw map.Error($"expected a '{ClassKey}' key naming a kind of {expected.Name}")
            : expected;
    }

    private IEnumerable<string> NamesOf(Type kind) =>
        _byName.Where(group => group.Any(kind.IsAssignableFrom)).Select(group => group.Key);
}
