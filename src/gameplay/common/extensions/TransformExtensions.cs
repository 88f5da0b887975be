namespace Common;

/// <summary>Walks a transform's family.</summary>
public static class TransformExtensions
{
    /// <summary>The direct children in order, read while iterating, so the family may change meanwhile.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform transform)
    {
        for (var i = 0; i < transform.Children.Count; i++)
            yield return transform.Children[i];
    }
}
