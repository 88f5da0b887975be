namespace GamePhysics;

/// <summary>The base of a physics object that takes damage itself, from collisions too.</summary>
public abstract class DamageablePhysicsObject : PhysicsObject, IDamageable, ICollisionListener
{
    public abstract IDamageResult ApplyDamage(IDamage damage);

    public abstract IDisposable Subscribe(Observer<IDamageResult> observer);

    public void OnCollision(Collision collision) => Damageable.ApplyDamage(collision, this);
}
