/*
 * Yields its arguments lazily, reading the array anew on each enumeration.
 */
namespace Common;

/// <summary>Makes sequences.</summary>
public static class EnumerableHelper
{
    public static IEnumerable<T> Create<T>(params T[] elements)
    {
        foreach (var element in elements)
            yield return element;
    }
}
