/*
 * Turns a press and drag into a direction at most 1 long. A press moves the base under the finger,
 * drags lean the stick, and OnFrame reports the direction while the hold lasts, even if the finger
 * rests. Lifting the finger or disabling the component ends the hold through LetGo.
 */
namespace UI;

/// <summary>A stick whose base jumps under the finger. While held it reports its direction every frame.</summary>
public sealed class Joystick : Component, IPressListener, IDragListener
{
    [Authored] private CanvasGroup _canvasGroup = null!;
    [Authored] private Widget _background = null!;
    [Authored] private Widget _joystick = null!;

    /// <summary>
    /// Taken once at the start, before a press can move the base, and restored after each hold.
    /// </summary>
    private Vector2 _defaultPosition;
    private bool _isActive;

    public event Action? InteractionStarted;

    public event Action? InteractionEnded;

    public event Action<Vector2>? Interacted;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; set; }

    public bool IsHeld => _isActive;

    /// <summary>The screen point at which a finger leans the stick this way.</summary>
    public Vector2 PointFor(Vector2 direction) =>
        Canvas.ToScreen(_background.Center + (direction * _background.Size / 2));

    public void OnPointerDown(PointerEvent finger)
    {
        Direction = Vector2.Zero;
        _background.Offset += _background.ToLocal(finger.Position);
        _isActive = true;
        InteractionStarted?.Invoke();
    }

    public void OnDrag(PointerEvent finger)
    {
        if (!_isActive)
            return;

        var size = _background.Size;
        // The stick stops at half the base's width. With a base 200 wide, a finger 50 to the right
        // gives 0.5, and one 150 to the right is held at 100 and gives 1.
        _joystick.Offset = Shortened(_background.ToLocal(finger.Position), size.X / 2);
        Direction = Shortened(2 * _joystick.Offset / size, 1);
    }

    public void OnPointerUp(PointerEvent finger) => LetGo();

    protected override void OnStarted() => _defaultPosition = _background.Offset;

    protected override void OnEnabled() => _canvasGroup.SetShown(true);

    protected override void OnDisabled()
    {
        _canvasGroup.SetShown(false);
        LetGo();
    }

    protected override void OnFrame()
    {
        if (_isActive)
            Interacted?.Invoke(Direction);
    }

    /// <summary>
    /// A zero vector is never longer than the limit, so it skips Normalize, which cannot handle it.
    /// </summary>
    private static Vector2 Shortened(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;

    private void LetGo()
    {
        // Release and disabling can both arrive for one hold, and the end must be reported once.
        // The zero direction goes out first, so listeners to Interacted alone also stop.
        if (!_isActive)
            return;

        Direction = _joystick.Offset = Vector2.Zero;
        _background.Offset = _defaultPosition;
        _isActive = false;
        Interacted?.Invoke(Vector2.Zero);
        InteractionEnded?.Invoke();
    }
}
