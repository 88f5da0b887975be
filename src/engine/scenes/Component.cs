using System.Diagnostics.CodeAnalysis;
using Engine.Content;

namespace Engine;

/// <summary>One piece of an object's data and behaviour. Subclasses override the callbacks they need.</summary>
public abstract partial class Component : IMortal
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It is live only while its object is in play too.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshLiveness();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>
    /// Components that come into play together are created and enabled in groups, lowest first and in tree order
    /// within a group. The engine's own are negative, so that they are ready when the game's wake.
    /// </summary>
    protected virtual int CreationOrder => 0;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the routine's first stretch now and the others frame by frame.</summary>
    public Routine StartRoutine(IEnumerable<Rest> stretches) => new(this, stretches);

    /// <summary>Removes this component alone: at the end of the frame, or at once from a template.</summary>
    public void Destroy()
    {
        if (SceneObject.IsDormant)
            Remove();
        else
            Runtime.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => $"{SceneObject} ({GetType().Name})";

    /// <summary>Once, when the object first comes into play, even if this component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>
    /// Once, at the start of the first frame that finds the component live, before its per-frame calls.
    /// </summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. Whatever is destroyed with it still exists.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>While a template loads, before the file's values are applied: wire up defaults from siblings.</summary>
    protected virtual void OnContentReset() { }

    /// <summary>
    /// While a template loads, after all values are applied: derive what follows, report what is wrong.
    /// </summary>
    protected virtual void OnContentValidate(ContentReport report) { }

    protected virtual void OnDrawGizmos(Gizmos gizmos) { }
}
