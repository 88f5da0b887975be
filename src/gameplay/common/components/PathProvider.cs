namespace Common;

/// <summary>Offers a drawn line as a path.</summary>
public sealed class PathProvider : Component
{
    [Authored] private LineRenderer _lineRenderer = null!;

    public Vector2[] GetPath() => [.. _lineRenderer.Points];

    protected override void OnContentReset() => _lineRenderer = Get<LineRenderer>()!;
}
