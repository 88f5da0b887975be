namespace Common;

/// <summary>Small operations on sequences, lists and arrays.</summary>
public static class CollectionExtensions
{
    /// <summary>Removes and returns the last element: the list serves as a stack.</summary>
    public static T Dequeue<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Wraps round. An element that is not in the list is followed by the first.</summary>
    public static T GetNext<T>(this IReadOnlyList<T> list, T current)
    {
        var next = IndexOf(list, current) + 1;
        return list[next < list.Count ? next : 0];
    }

    /// <summary>Wraps round. An element that is not in the list is preceded by the last.</summary>
    public static T GetPrev<T>(this IReadOnlyList<T> list, T current)
    {
        var previous = IndexOf(list, current) - 1;
        return list[previous >= 0 ? previous : list.Count - 1];
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Chance.Pick(list);

    /// <summary>Independent picks, so repeats are possible. Each enumeration picks anew.</summary>
    public static IEnumerable<T> GetRandomPiece<T>(this IReadOnlyList<T> list, int length)
    {
        for (var i = 0; i < length; i++)
            yield return list.GetRandom();
    }

    /// <exception cref="IndexOutOfRangeException">There is no element at that position.</exception>
    public static T Index<T>(this IEnumerable<T> collection, int index) => collection.Take(index + 1).ToArray()[index];

    public static int IndexOf<T>(this IEnumerable<T> collection, T item)
    {
        foreach (var (index, element) in collection.Index())
        {
            if (EqualityComparer<T>.Default.Equals(element, item))
                return index;
        }

        return -1;
    }

    public static IEnumerable<T> ExceptIndex<T>(this IEnumerable<T> collection, int index) =>
        collection.Where((_, position) => position != index);

    public static void Foreach<T>(this IEnumerable<T> collection, Action<T> action)
    {
        foreach (var element in collection)
            action(element);
    }

    public static void ReversedForeach<T>(this IReadOnlyList<T> list, Action<T> action)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            action(list[i]);
    }

    /// <summary>Replaces the array by a shorter one if anything matches, and says how much did.</summary>
    public static int RemoveAll<T>(ref T[] array, Predicate<T> match)
    {
        var kept = Array.FindAll(array, element => !match(element));
        var removed = array.Length - kept.Length;
        if (removed > 0)
            array = kept;
        return removed;
    }
}
