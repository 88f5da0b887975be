/*
 * Decides by layer and body whether a collider passes, so that subclasses can ask before they
 * raise their events.
 */
namespace Humans;

/// <summary>The filters that the trigger and the collision forwarder share.</summary>
public abstract class ContactEventor : Component
{
    [Authored] private bool _withBodyOnly;
    [Authored] private bool _onlyDynamicBody;
    [Authored] private bool _useLayerMask;
    [Authored] private LayerMask _layerMask;

    public static bool IsInLayerMask(int layer, LayerMask layermask) => layermask.Contains(layer);

    protected bool Accepts(Collider other)
    {
        if (_useLayerMask && !IsInLayerMask(other.SceneObject.Layer, _layerMask))
            return false;

        // Without a body, only _withBodyOnly rejects: the dynamic filter alone lets it through,
        // yet turns a kinematic body away.
        return other.Body is { } body ? !_onlyDynamicBody || body.Type == BodyType.Dynamic : !_withBodyOnly;
    }
}
