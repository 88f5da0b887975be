/*
 * SumFiltered builds on DoFilter, which tests keys lazily as the pairs are enumerated; the sum is
 * 0 when nothing matches and throws on overflow.
 */
namespace Veltrin.Utilities;

/// <summary>Applies a filter to the keys of key-value pairs.</summary>
public static class FilterExtensions
{
    public static IEnumerable<KeyValuePair<TKey, TValue>> DoFilter<TKey, TValue>(
        this IFilter<TKey> filter, IEnumerable<KeyValuePair<TKey, TValue>> pairs) =>
        pairs.Where(pair => filter.IsMatch(pair.Key));

    public static long SumFiltered<TKey>(this IFilter<TKey> filter, IEnumerable<KeyValuePair<TKey, long>> pairs) =>
        filter.DoFilter(pairs).Sum(pair => pair.Value);
}
