namespace Common;

/// <summary>Follows the parent at a fixed offset in the world, however the parent turns or scales.</summary>
public sealed class LocalPositionShifter : Component
{
    private Transform? _parent;
    private Vector2 _direction;

    protected override void OnCreated()
    {
        _parent = Transform.Parent;
        _direction = (_parent ?? Transform).Position - Transform.Position;
    }

    protected override void OnFrame()
    {
        if (_parent.Exists())
            Transform.Position = _parent.Position - _direction;
    }
}
