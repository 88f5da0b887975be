namespace Humans;

/// <summary>An unseen widget behind all others, which so gets the presses that miss every control.</summary>
public sealed class GraphicsInputPanel : InputPanel, IPressListener, IDragListener
{
    private bool _isPointerDown;

    public override void OnPointerDown(Vector2 position)
    {
        if (_isPointerDown)
            return;

        _isPointerDown = true;
        InvokePointerDown(position);
    }

    public void OnPointerDown(PointerEvent finger) => OnPointerDown(finger.Position);

    public void OnPointerUp(PointerEvent finger)
    {
        if (!_isPointerDown)
            return;

        _isPointerDown = false;
        InvokePointerUp();
    }

    public void OnDrag(PointerEvent finger)
    {
        if (_isPointerDown)
            InvokeDrag(finger.Position);
    }
}
