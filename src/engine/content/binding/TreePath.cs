/*
 * Walks one path through either scene objects or blueprints, which callers describe with three
 * delegates. A named step must match exactly one candidate, or else the error points at the place
 * of use.
 */
namespace Engine.Content;

/// <summary>Follows a path of names. <c>..</c> goes up, and <c>//Name</c> finds the one descendant so named.</summary>
internal static class TreePath
{
    public static T Follow<T>(
        T start, string path, ContentNode use,
        Func<T, string> nameOf, Func<T, IEnumerable<T>> childrenOf, Func<T, T?> parentOf)
        where T : class
    {
        var node = start;
        // A leading '/' is dropped because the caller has already picked the start. '//Arm' thus
        // becomes the steps '' and 'Arm', and the empty step makes the next one search all
        // descendants; '/Arm' looks at children only.
        var steps = (path is ['/', .. var rest] ? rest : path).Split('/');
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            if (step == "..")
                node = parentOf(node) ?? throw use.Error($"'{path}' leads out of this file");
            else if (step is not ("" or "."))
                node = Single(i > 0 && steps[i - 1] == "" ? Descendants(node) : childrenOf(node), step);
        }

        return node;

        IEnumerable<T> Descendants(T parent) =>
            childrenOf(parent).SelectMany(child => Descendants(child).Prepend(child));

        T Single(IEnumerable<T> candidates, string name) => candidates.Where(it => nameOf(it) == name).ToList() switch
        {
            [var only] => only,
            [] => throw use.Error($"'{path}': there is no '{name}'{Spelling.Hint(name, candidates.Select(nameOf))}"),
            _ => throw use.Error($"'{path}': more than one object is called '{name}'"),
        };
    }
}
