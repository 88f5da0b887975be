/*
 * Switches simulation and colliders together with the component, forwards collisions from the
 * eventor, and keeps a map from each joint to the body bound through it, raising BindingChanged
 * after each edit. Content validation works out the collider-carrying objects and the eventor from
 * the authored fields, and the running code relies on that result.
 */
namespace Humans;

/// <summary>A body with its colliders, switched as one, and the record of the joints by which others hold it.</summary>
public class PhysicsBody2D : Component, IJointBreakListener
{
    private readonly Dictionary<Joint, Body> _bindings = [];

    [Authored] private bool _eventCollision;
    [Authored] private bool _useThisCenterOfMass;
    [Authored] private Vector2 _customCenterOfMass;
    [Authored] private CollisionEventor2D? _collisionEventor;
    /// <summary>
    /// SimplePickableItem.AddForce multiplies a push by this whether or not the item is held: 1
    /// leaves the push as it is, and 0 cancels it.
    /// </summary>
    [Authored] private float _additionalForceLimit = 1;
    [Authored] private Body _body = null!;
    [Authored] private Collider[] _colliders = [];
    [Authored] private SceneObject[] _uniqParts = [];

    public event Action? BindingChanged;

    public event Action<Collision>? Collided;

    /// <summary>Scales the forces that push a hand-held item.</summary>
    public float AdditionalForceLimit
    {
        get => _additionalForceLimit;
        set => _additionalForceLimit = value;
    }

    public Body Rigidbody => _body;

    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The objects that carry the colliders, each once.</summary>
    public IReadOnlyList<SceneObject> UniqParts => _uniqParts;

    public IReadOnlyDictionary<Joint, Body> Bindings => _bindings;

    public bool IsBinded => _bindings.Count > 0;

    public void BindWith(Joint connector, Body otherBody)
    {
        // Adding the same joint twice throws, before the event is raised.
        _bindings.Add(connector, otherBody);
        BindingChanged?.Invoke();
    }

    public void RemoveBind(Joint connector)
    {
        // An unknown joint is ignored here, yet the event is still raised.
        _bindings.Remove(connector);
        BindingChanged?.Invoke();
    }

    public void RemoveAllBinding()
    {
        _bindings.Clear();
        BindingChanged?.Invoke();
    }

    public void OnJointBroken(Joint joint) => RemoveBind(joint);

    protected override void OnCreated()
    {
        if (_eventCollision)
            _collisionEventor!.Collided += collision => Collided?.Invoke(collision);
        if (_useThisCenterOfMass)
            _body.CenterOfMass = _customCenterOfMass;
    }

    protected override void OnEnabled()
    {
        _body.Simulated = true;
        _colliders.SetEnabled(true);
    }

    protected override void OnDisabled()
    {
        _body.Stop();
        _body.Simulated = false;
        _colliders.SetEnabled(false);
    }

    protected override void OnContentReset()
    {
        _body = Get<Body>()!;
        // At most ten colliders are taken. On a body with twelve, two stay out of the list, so
        // switching this component does not touch them.
        _colliders = _body?.FirstColliders() ?? [];
    }

    protected override void OnContentValidate(ContentReport report)
    {
        // Two colliders on one object give one part, so a layer change sets each object once. A
        // change to _colliders shows here only after another validation.
        _uniqParts = [.. _colliders.Select(collider => collider.SceneObject).Distinct()];
        if (_eventCollision)
        {
            _collisionEventor ??= Get<CollisionEventor2D>() ?? _body?.SceneObject.Add<CollisionEventor2D>();
            return;
        }

        _collisionEventor?.Destroy();
        _collisionEventor = null;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (_useThisCenterOfMass)
            gizmos.Circle(_body.Transform.ToWorld(_customCenterOfMass), 0.1f, Color.Red);
    }
}
