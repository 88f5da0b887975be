namespace Humans;

/// <summary>Takes its body out of the simulation while it is moved in the edit phase, so that it passes through walls.</summary>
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
