/*
 * Stores no value: each read calls the getter and each write the setter, and a null function is
 * rejected at construction, not at first use.
 */
namespace Veltrin.Utilities;

/// <summary>A property read and written through functions.</summary>
public sealed class DelegateProperty<T>(Func<T> getter, Action<T> setter) : IProperty<T>
{
    private readonly Func<T> _getter = getter ?? throw new ArgumentNullException(nameof(getter));
    private readonly Action<T> _setter = setter ?? throw new ArgumentNullException(nameof(setter));

    public T Value
    {
        get => _getter();
        set => _setter(value);
    }
}
