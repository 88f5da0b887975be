/*
 * Turns the physics object's Crashed, which can come again when durability is set on a broken
 * object, into a single Destroyed by unsubscribing at the first one.
 */
namespace LootControl;

/// <summary>A container that opens when its physics object is smashed.</summary>
public sealed class PhysicsObjectContainer : LootContainerBase
{
    [Authored] private PhysicsObject _physicsObject = null!;

    public override event Action? Destroyed;

    public override Body Body => _physicsObject.Body;

    public override bool IsDestroyed => _physicsObject.Durability <= 0;

    protected override void OnCreated() => _physicsObject.Crashed += OnCrashed;

    private void OnCrashed()
    {
        _physicsObject.Crashed -= OnCrashed;
        Destroyed?.Invoke();
    }
}
