namespace Veltrin.Utilities;

/// <summary>Matches what equals a target.</summary>
public sealed class EqualityFilter<T>(T target, IEqualityComparer<T> comparer) : IFilter<T>
{
    public bool IsMatch(T element) => comparer.Equals(element, target);
}
