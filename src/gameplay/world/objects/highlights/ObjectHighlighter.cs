namespace World;

/// <summary>Marks a breakable object from the moment the player comes by until it is broken.</summary>
public sealed class ObjectHighlighter : Component
{
    [Authored] private FlammablePhysicsObject _physicsObject = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;
    [Authored] private SceneObject _highlighter = null!;

    protected override void OnCreated()
    {
        _trigger.Triggered += OnTriggered;
        _physicsObject.Crashed += OnCrashed;
    }

    private void OnTriggered(Collider other)
    {
        if (other.TryGet(out HumanBounds? bounds) && bounds.Owner.IsPlayer())
            _highlighter.IsActive = true;
    }

    private void OnCrashed()
    {
        _trigger.Enabled = false;
        _highlighter.IsActive = false;
    }
}
