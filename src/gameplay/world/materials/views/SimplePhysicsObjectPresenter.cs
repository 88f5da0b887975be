namespace GamePhysics;

/// <summary>Binds the views on its object to the physics object there.</summary>
public sealed class SimplePhysicsObjectPresenter : Component
{
    protected override void OnCreated()
    {
        var physicsObject = Get<IPhysicsObject>()!;
        foreach (var view in SceneObject.GetAll<IPhysicsObjectView>())
            view.Assign(physicsObject);
    }
}
