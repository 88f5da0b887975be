using System.Diagnostics.CodeAnalysis;

namespace Humans;

/// <summary>The argument check of the components that grab and throw.</summary>
internal static class Requirements
{
    [SuppressMessage("Usage", "CA2201", Justification = "It stands in for the dereference that would follow.")]
    public static T Required<T>([NotNull] this T? thing, string message) where T : class =>
        thing.Exists() ? thing : throw new NullReferenceException(message);
}
