namespace GamePhysics;

/// <summary>Watches an area and reports the colliders that come and go.</summary>
public interface IColliderDetector
{
    event Action<Collider, IColliderDetector>? ColliderDetected;

    event Action<Collider, IColliderDetector>? ColliderLosted;

    bool Enable { get; set; }

    Rect Bounds { get; }

    Vector2 Size { get; set; }
}

/// <summary>A detector that works while its component is enabled.</summary>
public abstract class ColliderDetector : Component, IColliderDetector
{
    public event Action<Collider, IColliderDetector>? ColliderDetected;

    public event Action<Collider, IColliderDetector>? ColliderLosted;

    public bool Enable
    {
        get => Enabled;
        set => Enabled = value;
    }

    public abstract Rect Bounds { get; }

    public abstract Vector2 Size { get; set; }

    protected void OnColliderDetected(Collider collider) => ColliderDetected?.Invoke(collider, this);

    protected void OnColliderLosted(Collider collider) => ColliderLosted?.Invoke(collider, this);
}
