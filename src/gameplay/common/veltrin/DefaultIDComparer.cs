namespace Veltrin.Utilities;

/// <summary>Compares things by their string ids, ignoring case.</summary>
public sealed class DefaultIDComparer : IEqualityComparer<IHasStringID?>
{
    public bool Equals(IHasStringID? x, IHasStringID? y) =>
        x is null || y is null ? x == y : ID.DefaultComparer.Equals(x.ID, y.ID);

    public int GetHashCode(IHasStringID? obj) => obj is null ? 0 : ID.DefaultComparer.GetHashCode(obj.ID);
}
