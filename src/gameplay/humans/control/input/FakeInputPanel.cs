namespace Humans;

/// <summary>Carries on a gesture whose press went to a widget, such as an object pulled out of the catalogue.</summary>
public sealed class FakeInputPanel : InputPanel
{
    private IDisposable? _dragProcess;
    private bool _mouseDown;

    public override void OnPointerDown(Vector2 position)
    {
        _mouseDown = true;
        _dragProcess?.Dispose();
        _dragProcess = Executable.DoWhile(() => _mouseDown, Poll, InvokePointerUp);
    }

    protected override void OnDestroyed() => _dragProcess?.Dispose();

    private void Poll()
    {
        _mouseDown = Fingers.IsPrimaryHeld;
        if (_mouseDown)
            InvokeDrag(Fingers.PointerPosition);
    }
}
