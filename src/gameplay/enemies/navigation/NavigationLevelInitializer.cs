namespace Enemies;

/// <summary>Gives a level its navigation spaces. Unless they are listed, it finds them below itself.</summary>
public sealed class NavigationLevelInitializer : Component
{
    private const float Tolerance = 0.01f;

    [Authored] private LayerMask _layerMask;
    [Authored] private NavigationSpace[] _spaces = [];

    protected override void OnCreated()
    {
        NavigationSpace.LAYER_MASK = _layerMask;
        LevelNavigation.Clear();
        foreach (var space in _spaces.Length > 0 ? _spaces : FindSpaces())
            LevelNavigation.Register(space);
    }

    private static bool Adjoin(Rect left, Rect right) =>
        MathF.Abs(left.Min.Y - right.Min.Y) < Tolerance && left.Grown(Tolerance).Overlaps(right);

    /// <summary>Areas that touch on one floor make one space, which has every link that lies in it.</summary>
    private IEnumerable<NavigationSpace> FindSpaces()
    {
        var rows = new List<List<Collider>>();
        var areas = GetAllInChildren<Collider>().Where(collider => _layerMask.Contains(collider.SceneObject.Layer));
        foreach (var area in areas.OrderBy(area => area.Bounds.Min.X))
        {
            if (rows.Find(row => Adjoin(row[^1].Bounds, area.Bounds)) is { } row)
                row.Add(area);
            else
                rows.Add([area]);
        }

        var links = GetAllInChildren<SpaceLink>();
        return rows.Select(row => new NavigationSpace(
            [.. row], [.. links.Where(link => row.Exists(area => area.Bounds.Contains(link.Position)))]));
    }
}
