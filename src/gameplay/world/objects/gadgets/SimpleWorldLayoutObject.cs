/*
 * Keeps a prop's layout and its body's physics layer in step. AddForce pushes the body, moves it
 * to the Default layout and watches its speed; once it is slow enough, ApplyDefaultLayer puts back
 * the layer that RememberLayer noted. OnCreated must note that layer before anything restores it.
 */
namespace World;

/// <summary>Lets a prop be pushed, and makes it solid to walkers for as long as it flies.</summary>
public sealed class SimpleWorldLayoutObject : Component, IWorldLayoutObject, IForceAffectable
{
    [Authored] private WorldLayout _layer;
    [Authored] private Body _body = null!;
    [Authored] private float _throwVelocityThreshold = 0.2f;

    private int _defaultLayer = -1;
    private IDisposable? _layerChangeProcess;

    public WorldLayout Layer { get => _layer; set => ApplyNewLayer(value); }

    public void ApplyDefaultLayer()
    {
        _body.SceneObject.Layer = _defaultLayer;
        _layer = WorldLayout.None;
    }

    public void AddForce(Vector2 force, ForceMode forceMode, ForceSource source)
    {
        _body.AddForce(force, forceMode);
        ApplyNewLayer(WorldLayout.Default);
        // Each push starts a new watch; an older one could restore the layer while the prop still
        // flies.
        _layerChangeProcess?.Dispose();
        // The first step is skipped because the push may not show in the velocity yet, and a
        // resting prop would count as stopped. The threshold is compared with the squared speed,
        // so 0.2 means a speed of about 0.45.
        _layerChangeProcess = Streams.EveryStep.Skip(1)
            .Where(_ => _body.Velocity.LengthSquared() < _throwVelocityThreshold).Take(1)
            .Subscribe(_ => ApplyDefaultLayer());
    }

    protected override void OnContentReset() => _body = Get<Body>()!;

    protected override void OnCreated()
    {
        RememberLayer();
        Get<IPhysicsObject>()?.Crashed += RememberLayer;
    }

    protected override void OnDestroyed() => _layerChangeProcess?.Dispose();

    private void RememberLayer() => _defaultLayer = _body.SceneObject.Layer;

    private void ApplyNewLayer(WorldLayout layer)
    {
        if (layer == _layer)
            return;

        _layer = layer;
        // The layer is looked up by the enum member's name, so the two must match.
        _body.SceneObject.Layer = layer == WorldLayout.None ? _defaultLayer : Layers.IndexOf(layer.ToString());
    }
}
