namespace Humans;

/// <summary>Watches for a lone finger itself, and drops a gesture that begins on a control.</summary>
public sealed class ScreenInputPanel : InputPanel
{
    private bool _isPointerDown;

    public override void OnPointerDown(Vector2 position)
    {
        if (Pointers.HitTest(position) is not null)
            return;

        _isPointerDown = true;
        InvokePointerDown(position);
    }

    protected override void OnFrame()
    {
        if (IsPointerDownFirst())
            OnPointerDown(Fingers.PointerPosition);

        if (IsPointerUpFirst())
        {
            _isPointerDown = false;
            InvokePointerUp();
        }

        if (_isPointerDown)
            InvokeDrag(Fingers.PointerPosition);
    }

    private bool IsPointerDownFirst() => !_isPointerDown && Fingers.All is [{ Began: true }];

    // Two fingers can lift in the same frame, and the gesture must not be left hanging then.
    private bool IsPointerUpFirst() => _isPointerDown && Fingers.All is [] or [{ Ended: true }];
}
