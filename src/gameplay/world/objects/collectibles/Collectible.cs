namespace World;

/// <summary>Something that is picked up by coming near it.</summary>
public interface ICollectible
{
    PhysicsBody2D Body { get; }

    void Collect(object? context);
}

/// <summary>A level object that is collected once, and disappears shortly afterwards.</summary>
public abstract class Collectible : GameObjectBase, ICollectible
{
    private const float VanishDelay = 0.5f;

    [Authored] private PhysicsBody2D _body2D = null!;
    [Authored] private CollectibleView _view = null!;

    private bool _isCollected;

    public PhysicsBody2D Body => _body2D;

    public void Collect(object? context)
    {
        // A sense reports each collider that enters it.
        if (_isCollected || !TryCollect(context))
            return;

        _isCollected = true;
        OnCollected();
        _view.OnCollected();
        Schedule.After(VanishDelay, Vanish, this);
    }

    protected abstract bool TryCollect(object? context);

    protected virtual void OnCollected() { }

    private void Vanish()
    {
        _body2D.Enabled = false;
        _view.Hide();
    }
}
