/*
 * Inverse wraps the property instead of copying its value, so writing false stores true in the
 * source, and later changes to the source show through the wrapper, negated.
 */
namespace Veltrin.Utilities;

/// <summary>Adapters between properties.</summary>
public static class PropertyUtils
{
    public static IProperty<bool> Inverse(this IProperty<bool> property) => new InversedBool(property);

    /// <summary>Reads and writes the negation of another property.</summary>
    public sealed class InversedBool(IProperty<bool> source) : IProperty<bool>
    {
        private readonly IProperty<bool> _source = source ?? throw new ArgumentNullException(nameof(source));

        public bool Value
        {
            get => !_source.Value;
            set => _source.Value = !value;
        }
    }
}
