namespace Humans;

/// <summary>Lets its body pass through walls in the edit phase, by not simulating it while it is moved.</summary>
public sealed class PhysicsPickingIndicator : PickingIndicator
{
    [Authored] private Body _body = null!;

    public override void OnPicked()
    {
        if (LastGamePhase == GamePhase.Edit)
            _body.Simulated = false;
    }

    public override void OnRelease()
    {
        if (_body.Exists())
            _body.Simulated = true;
    }

    protected override void OnContentReset() => _body = Get<Body>()!;
}
