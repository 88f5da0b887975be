namespace Veltrin.Utilities;

/// <summary>A reusable test for elements.</summary>
public interface IFilter<in T>
{
    bool IsMatch(T element);
}

/// <summary>How a number is compared with a wanted one.</summary>
public enum NumberMatchType
{
    Equals,
    MoreOrEquals,
    LessOrEquals,
}
