namespace Humans;

/// <summary>Tells others what enters this object's triggers and, on request, when it leaves again.</summary>
public sealed class TriggerEnterEventor2D : ContactEventor, ITriggerListener
{
    private readonly Dictionary<Collider, List<Action<Collider>>> _trackSubscribtions = [];

    [Authored] private bool _allowTriggers;
    [Authored] private bool _allowEffectors;
    [Authored] private Collider[] _colliders = [];

    public event Action<Collider>? Triggered;

    /// <summary>Calls back at every exit of the collider, until the handle is disposed.</summary>
    public IDisposable TrackExit(Collider collider, Action<Collider> onExitCallback)
    {
        if (!_trackSubscribtions.TryGetValue(collider, out var callbacks))
            _trackSubscribtions[collider] = callbacks = [];

        callbacks.Add(onExitCallback);
        return Disposable.Create(() => callbacks.Remove(onExitCallback));
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if ((_allowTriggers || !other.IsTrigger) && (_allowEffectors || !other.OneWay) && Accepts(other))
            Triggered?.Invoke(other);
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (!_trackSubscribtions.TryGetValue(other, out var callbacks))
            return;

        if (callbacks.Count == 0)
            _trackSubscribtions.Remove(other);

        // Over a copy, because a callback usually disposes its own handle.
        foreach (var callback in callbacks.ToArray())
            callback(other);
    }

    // One that is switched off before it was ever on gets no OnDisabled.
    protected override void OnCreated() => _colliders.SetEnabled(Enabled);

    protected override void OnEnabled() => _colliders.SetEnabled(true);

    protected override void OnDisabled() => _colliders.SetEnabled(false);

    protected override void OnContentReset()
    {
        var body = Get<Body>();
        body?.Type = BodyType.Kinematic;
        _colliders = body is null ? SceneObject.GetAll<Collider>() : body.FirstColliders();
        foreach (var collider in _colliders)
            collider.IsTrigger = true;
    }
}
