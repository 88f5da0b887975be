namespace Veltrin.Utilities;

/// <summary>A property read through a function.</summary>
public sealed class DelegateReadOnlyProperty<T>(Func<T> getter) : IReadOnlyProperty<T>
{
    private readonly Func<T> _getter = getter ?? throw new ArgumentNullException(nameof(getter));

    public T Value => _getter();
}
