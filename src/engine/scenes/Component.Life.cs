/*
 * Drives a component through creation, liveness, start and burial, and turns each step into its
 * overridable callback. Create comes first, RefreshLiveness then compares the flags with IsLive
 * and enables or disables, and Start needs a live component. Bury disables, destroys and disposes
 * what Own collected. Each step sets its flag before calling out, so a callback that re-enters
 * finds the step already taken.
 */
using Engine.Content;

namespace Engine;

// The engine's side of a component: each step of its life, safe to ask for twice and safe against re-entry.
public abstract partial class Component
{
    private List<IDisposable>? _possessions;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isDying;
    private bool _isBuried;

    internal int CreationGroup => CreationOrder;

    /// <summary>The callback lists that still hold this component, which drop it lazily.</summary>
    internal Callback ListedFor { get; set; }

    internal void Bind(SceneObject owner) => SceneObject = owner;

    internal void Own(IDisposable possession)
    {
        // Past burial nothing would dispose a late possession, so it goes at once.
        if (_isBuried)
            possession.Dispose();
        else
            (_possessions ??= []).Add(possession);
    }

    internal void Create()
    {
        if (_isCreated || _isDying || !SceneObject.IsActiveInScene)
            return;

        _isCreated = true;
        Guard.Run(static self => self.OnCreated(), this);
    }

    internal void RefreshLiveness()
    {
        if (IsLive == (_isCreated && _enabled && !_isDying && SceneObject.IsActiveInScene))
            return;

        IsLive = !IsLive;
        if (!IsLive)
        {
            Guard.Run(static self => self.OnDisabled(), this);
            return;
        }

        // A started component is enlisted directly; any other is queued, and Start enlists it.
        if (_isStarted)
            Runtime.Current.Lifecycle.Enlist(this);
        else
            Runtime.Current.Lifecycle.QueueStart(this);
        Guard.Run(static self => self.OnEnabled(), this);
    }

    internal void Start()
    {
        // One disabled while queued leaves here unstarted, and its next enabling queues it again.
        if (_isStarted || !IsLive)
            return;

        _isStarted = true;
        Runtime.Current.Lifecycle.Enlist(this);
        Guard.Run(static self => self.OnStarted(), this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    internal void Bury()
    {
        if (_isDying)
            return;

        // Set first, so that RefreshLiveness finds the component no longer live and OnDisabled
        // runs before OnDestroyed.
        _isDying = true;
        RefreshLiveness();
        if (_isCreated)
            Guard.Run(static self => self.OnDestroyed(), this);

        // Set before the loop, so that a possession owned during disposal is disposed at once:
        // adding it to the list being walked would make ForEach throw.
        _isBuried = true;
        _possessions?.ForEach(static possession => Guard.Run(static it => it.Dispose(), possession));
        _possessions = null;
    }

    internal void MarkGone() => IsGone = true;

    internal void Remove()
    {
        SceneObject.Detach(this);
        MarkGone();
    }

    internal void ResetContent() => OnContentReset();

    internal void ValidateContent(ContentReport report) => OnContentValidate(report);

    internal void DrawGizmos(Gizmos gizmos) => OnDrawGizmos(gizmos);

    /// <summary>Finds the per-frame callbacks that a type overrides, so that the others cost nothing.</summary>
    internal static Callback CallbacksOf(Type type)
    {
        return Overrides(nameof(OnPhysicsStep), Callback.PhysicsStep)
            | Overrides(nameof(OnFrame), Callback.Frame)
            | Overrides(nameof(OnLateFrame), Callback.LateFrame);

        // The lookup finds the most derived override, so a method still declared by Component
        // counts as 0: a type overriding OnFrame alone gets just Callback.Frame.
        Callback Overrides(string method, Callback callback) =>
            type.GetMethod(method, AuthoredMember.InstanceMembers, [])!.DeclaringType == typeof(Component)
                ? 0
                : callback;
    }
}
