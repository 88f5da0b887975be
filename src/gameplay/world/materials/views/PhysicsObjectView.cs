namespace GamePhysics;

/// <summary>Shows the state of a physics object.</summary>
public interface IPhysicsObjectView
{
    void Assign(IPhysicsObject physicsObject);
}

/// <summary>A view that follows its object's wetness, temperature and durability for the object's life.</summary>
public abstract class PhysicsObjectView : Component, IPhysicsObjectView
{
    public virtual void Assign(IPhysicsObject physicsObject)
    {
        physicsObject.WetnessChanged += OnWetnessChanged;
        physicsObject.TemperatureChanged += OnTemperatureChanged;
        physicsObject.DurabilityChanged += OnDurabilityChanged;
        OnAssign(physicsObject);
    }

    protected virtual void OnAssign(IPhysicsObject physicsObject) { }

    protected virtual void OnWetnessChanged(float current, float delta) { }

    protected virtual void OnTemperatureChanged(float current, float delta) { }

    protected virtual void OnDurabilityChanged(float current, float delta) { }
}
