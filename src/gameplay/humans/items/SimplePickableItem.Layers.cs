namespace Humans;

// Walkers pass an item that lies about, but one that is thrown or pushed is solid to them until it has slowed down.
public partial class SimplePickableItem
{
    [Authored] private float _throwVelocityThreshold = 0.2f;
    [Authored] private WorldLayout _layer = WorldLayout.Front;
    [Authored] private WorldLayout _targetLayer = WorldLayout.Front;

    private IDisposable? _throwWatch;
    private IDisposable? _pushWatch;

    public WorldLayout Layer
    {
        get => _layer;
        set
        {
            if (value != _layer)
                UncheckedSetLayer(value);
        }
    }

    public void ApplyDefaultLayer() => Layer = _targetLayer;

    public void AddForce(Vector2 force, ForceMode forceMode, ForceSource source)
    {
        Body.AddForce(force * _physicsBody.AdditionalForceLimit, forceMode);
        if (_isHolding)
            return;

        Layer = WorldLayout.Default;
        _pushWatch?.Dispose();
        _pushWatch = WhenSlow(() =>
        {
            // Meanwhile it may have been caught or stowed.
            if (_layer == WorldLayout.Default)
                ApplyDefaultLayer();
        });
    }

    private void WatchThrow()
    {
        _throwWatch?.Dispose();
        _throwWatch = WhenSlow(() =>
        {
            EndThrow();
            if (_layer != WorldLayout.Backpack)
                ApplyDefaultLayer();
        });
    }

    private void EndThrow()
    {
        _throwWatch?.Dispose();
        (_holder, _arm, _isThrowing) = (null, null, false);
    }

    // The first step is skipped: a force has not become speed until it is over.
    private IDisposable WhenSlow(Action action) => Streams.EveryStep
        .Skip(1)
        .TakeWhile(_ => !IsGone)
        .Where(_ => !Body.Simulated || Body.Velocity.LengthSquared() < _throwVelocityThreshold)
        .Take(1)
        .Subscribe(_ => action());

    private void JoinLayerOf(Human holder)
    {
        Layer = WorldLayout.Default;
        _layer = WorldLayout.None;
        SetPhysicsLayer(holder.Root.SceneObject.Layer);
    }

    private void UncheckedSetLayer(WorldLayout newLayer)
    {
        _layer = newLayer;
        _view.ApplyLayer(newLayer);
        SetPhysicsLayer(Layers.IndexOf(newLayer.ToString()));
    }

    private void SetPhysicsLayer(int layer) => _physicsBody.UniqParts.Foreach(part => part.Layer = layer);
}
