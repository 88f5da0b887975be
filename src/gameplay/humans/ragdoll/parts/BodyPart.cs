/*
 * Stands between the rest of the human and one physics body, passing on its collisions, colliders,
 * forces and bindings. On creation it starts turning the body's single binding notification into
 * Binded or Released. The creation and content reset callbacks are sealed here, so derived parts
 * hook in through OnAwake and OnReset, which run after this class has done its own share.
 */
namespace Humans;

/// <summary>One rigid piece of a human.</summary>
public class BodyPart : Component, IForceAffectable
{
    [Authored] private HumanComplexPart _parent = null!;
    [Authored] private PhysicsBody2D _body = null!;
    [Authored] private BodyPartView _view = null!;

    /// <summary>Something has taken hold of this part.</summary>
    public event Action? Binded;

    public event Action? Released;

    public event Action<Collision>? Collided
    {
        add => _body.Collided += value;
        remove => _body.Collided -= value;
    }

    public BodyPartView View => _view;

    public HumanComplexPart Parent => _parent;

    public Body Rigidbody => _body.Rigidbody;

    public IReadOnlyList<Collider> Colliders => _body.Colliders;

    public bool IsBinded => _body.IsBinded;

    public IReadOnlyDictionary<Joint, Body> Bindings => _body.Bindings;

    /// <summary>
    /// The source plays no role here; it is there for overrides that treat forces differently by
    /// origin.
    /// </summary>
    public virtual void AddForce(Vector2 force, ForceMode forceMode, ForceSource source) =>
        Rigidbody.AddForce(force, forceMode);

    public bool IsMatch(Body? body) => body == Rigidbody;

    public bool Contains(Collider collider) => Colliders.Contains(collider);

    public void Ignore(Collider collider, bool ignore)
    {
        foreach (var own in Colliders)
            own.Ignore(collider, ignore);
    }

    public void BindWith(Body body, Joint joint) => _body.BindWith(joint, body);

    public void Release(Joint connector) => _body.RemoveBind(connector);

    public void AssignView(BodyPartView bodyPartView) => _view = bodyPartView;

    protected virtual void OnAwake() { }

    protected virtual void OnReset() { }

    protected sealed override void OnCreated()
    {
        // The state is read when the notification arrives, so a change that leaves the part bound
        // raises Binded, even if that change took a joint away.
        _body.BindingChanged += () => (IsBinded ? Binded : Released)?.Invoke();
        OnAwake();
    }

    protected sealed override void OnContentReset()
    {
        // A body already on the object is kept; one is added only where there is none.
        _body = Get<PhysicsBody2D>() ?? SceneObject.Add<PhysicsBody2D>();
        _parent = GetInParents<HumanComplexPart>()!;
        OnReset();
    }
}
