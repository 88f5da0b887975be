namespace Veltrin.Utilities;

/// <summary>A value that can be handed about and read later.</summary>
public interface IReadOnlyProperty<out T>
{
    T Value { get; }
}

/// <summary>A value that can be handed about, read and written.</summary>
public interface IProperty<T> : IReadOnlyProperty<T>
{
    new T Value { get; set; }
}
