/*
 * Place moves and turns _target from the positions of the two references, every frame and on
 * content validation. CheckActivation runs at creation and from both setters, and leaves the
 * component enabled only if both references exist.
 */
namespace Common;

/// <summary>Keeps an object halfway between two others, lying along the line that joins them.</summary>
public sealed class MiddleLineTransform : Component
{
    [Authored] private Transform _target = null!;
    [Authored] private Vector2 _positionOffset;
    [Authored] private Transform? _refs1;
    [Authored] private Transform? _refs2;

    private Vector2 _direction;
    private Vector2 _position;

    public Transform? Refs1
    {
        get => _refs1;
        set
        {
            _refs1 = value;
            CheckActivation();
        }
    }

    public Transform? Refs2
    {
        get => _refs2;
        set
        {
            _refs2 = value;
            CheckActivation();
        }
    }

    protected override void OnCreated() => CheckActivation();

    protected override void OnFrame() => Place();

    protected override void OnContentValidate(ContentReport report) => Place();

    private void CheckActivation() => Enabled = _refs1.Exists() && _refs2.Exists();

    private void Place()
    {
        // Still needed after CheckActivation, which does not look at _target and is not run again
        // when a reference disappears.
        if (!_refs1.Exists() || !_refs2.Exists() || !_target.Exists())
            return;

        _direction = _refs2.Position - _refs1.Position;
        // For references at (0, 0) and (4, 2), the direction is (4, 2) and the middle (2, 1).
        _position = _refs1.Position + _direction / 2;
        _target.Right = _direction;
        _target.Position = _position + _positionOffset;
    }
}
