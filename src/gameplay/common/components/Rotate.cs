namespace Common;

/// <summary>Angles about an object's own three axes, in degrees. Z points at the player.</summary>
public record struct EulerAngles(
    [property: Authored] float X, [property: Authored] float Y, [property: Authored] float Z);

/// <summary>
/// Keeps an object turning. Seen from the side, a turn about its x or y axis shows as foreshortening: a spinning coin.
/// </summary>
public sealed class Rotate : Component
{
    [Authored] private Transform? objectToRotate;
    [Authored] private EulerAngles axis = new(1, 0, 0);
    [Authored] private float speed = 60;

    private Vector3 rotationDelta;
    private Vector2 _tilt;
    private Vector2? _faceOnScale;

    public Transform? ObjectToRotate
    {
        get => objectToRotate;
        set
        {
            (objectToRotate, _tilt, _faceOnScale) = (value, default, null);
            StopWithoutObject();
        }
    }

    public EulerAngles Axis { get => axis; set => axis = value; }

    public float Speed { get => speed; set => speed = value; }

    public void StartRotation() => Enabled |= objectToRotate.Exists();

    public void Stop() => Enabled = false;

    protected override void OnEnabled() => StopWithoutObject();

    protected override void OnFrame()
    {
        if (!objectToRotate.Exists())
            return;

        rotationDelta = new Vector3(axis.X, axis.Y, axis.Z) * speed * Time.Delta;
        objectToRotate.LocalAngle += rotationDelta.Z;
        if (rotationDelta is { X: 0, Y: 0 })
            return;

        // Turning about one axis shortens the other.
        _tilt += new Vector2(rotationDelta.Y, rotationDelta.X);
        _faceOnScale ??= objectToRotate.LocalScale;
        objectToRotate.LocalScale = _faceOnScale.Value * Vector2.Cos(Vector2.DegreesToRadians(_tilt));
    }

    private void StopWithoutObject() => Enabled &= objectToRotate.Exists();
}
