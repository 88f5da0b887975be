namespace World;

/// <summary>Joins two doors, and gives both one colour and one marker so that the player can pair them.</summary>
public sealed class DoorLink : Component
{
    [Authored] private DoorPortal _firstPoint = null!;
    [Authored] private DoorPortal _secondPoint = null!;
    [Authored] private Color _color = Color.White;
    [Authored] private Sprite? _marker;

    public void Relocate(Human human, DoorPortal fromPoint)
    {
        var destination = fromPoint == _firstPoint ? _secondPoint : _firstPoint;
        human.SetPosition(destination.Position);
        destination.Swing();
    }

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var portal in (DoorPortal?[])[_firstPoint, _secondPoint])
        {
            portal?.Color = _color;
            portal?.Marker = _marker;
        }
    }

    protected override void OnDrawGizmos(Gizmos gizmos) =>
        gizmos.Line(_firstPoint.Position, _secondPoint.Position, Color.Grey);
}
