/*
 * Tracks bodies by trigger entries and exits, updating the set first, then calling the hook, then
 * the event. Enabling and disabling switch the frame collider too, and disabling empties the set.
 */
namespace Humans;

/// <summary>Keeps the set of bodies inside a trigger.</summary>
public class PhysicsArea2D : Component, ITriggerListener
{
    private readonly HashSet<Body> _rigidbodies = [];

    [Authored] private Collider _frame = null!;

    public event Action<Body>? Added;

    public event Action<Body>? Removed;

    public IReadOnlyCollection<Body> Rigidbodies => _rigidbodies;

    /// <summary>While false, entries and exits go unnoticed.</summary>
    public bool Interactable { get; set; } = true;

    public void OnTriggerEntered(Collider other)
    {
        // A body's second collider finds the body already in the set, so it is announced once.
        if (!Interactable || other.Body is not { } body || !_rigidbodies.Add(body))
            return;

        OnAdded(body);
        Added?.Invoke(body);
    }

    public void OnTriggerExited(Collider other)
    {
        if (!Interactable || other.Body is not { } body || !_rigidbodies.Remove(body))
            return;

        OnRemoved(body);
        Removed?.Invoke(body);
    }

    protected virtual void OnAdded(Body rb) { }

    protected virtual void OnRemoved(Body rb) { }

    protected override void OnEnabled() => _frame.Enabled = true;

    protected override void OnDisabled()
    {
        _frame.Enabled = false;
        // Only the hook runs here, so listeners to Removed must not count on it when the area is
        // disabled.
        foreach (var body in _rigidbodies)
            OnRemoved(body);
        _rigidbodies.Clear();
    }
}
