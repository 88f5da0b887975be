namespace Humans;

/// <summary>Tells others of the collisions that begin on this object while it is enabled.</summary>
public sealed class CollisionEventor2D : ContactEventor, ICollisionListener
{
    private bool _isAcive;

    public event Action<Collision>? Collided;

    void ICollisionListener.OnCollision(Collision collision)
    {
        if (_isAcive && Accepts(collision.OtherCollider))
            Collided?.Invoke(collision);
    }

    protected override void OnEnabled() => _isAcive = true;

    protected override void OnDisabled() => _isAcive = false;

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (Get<Body>() is { Colliders.Count: 0 })
            Log.Warning($"Object {SceneObject.Name} does not have a colliders!");
    }
}
