namespace Veltrin.Utilities;

/// <summary>Recognises the keys by which texts are asked for, ignoring case.</summary>
public static class InfoArgParsing
{
    public static bool IsString(object? arg, string? value) => ID.DefaultComparer.Equals(arg as string, value);

    public static bool IsString(object? arg, params string?[] values) => values.Any(value => IsString(arg, value));
}
