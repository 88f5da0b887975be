using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something of a scene that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsGone { get; }
}

/// <summary>Asks any reference, interfaces included, whether there is still something behind it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or IMortal { IsGone: true });
}
