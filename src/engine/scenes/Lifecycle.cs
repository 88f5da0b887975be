using System.Runtime.InteropServices;

namespace Engine;

[Flags]
internal enum Callback { PhysicsStep = 1, Frame = 2, LateFrame = 4 }

/// <summary>Calls components when their time has come, always in the same order.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, Callback> CallbacksByType = [];

    private readonly Dictionary<Callback, List<Component>> _listeners =
        Enum.GetValues<Callback>().ToDictionary(callback => callback, _ => new List<Component>());

    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<IMortal> _doomed = new();

    /// <summary>Brings trees into play or out of it. All their flags change before any callback runs.</summary>
    public static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var affected = new List<Component>();
        foreach (var tree in trees)
            tree.UpdateActivityFlags(affected);

        foreach (var group in affected.GroupBy(component => component.CreationGroup).OrderBy(Precedence))
        {
            foreach (var component in group)
                component.Create();
            foreach (var component in group)
                component.RefreshLiveness();
        }

        // What was first to wake is last to go, so the game can still use its bodies while it is switched off.
        static int Precedence(IGrouping<int, Component> group) =>
            group.First().SceneObject.IsActiveInScene ? group.Key : -group.Key;
    }

    /// <summary>Destroys trees together: all are disabled before any is told, and told before any is gone.</summary>
    public static void DestroyNow(SceneObject[] trees)
    {
        foreach (var tree in trees)
            tree.IsDying = true;
        RefreshActivity(trees);

        // A tree may have been moved into another, or been given a child, by a callback on the way out.
        while (Remaining(trees) is { Count: > 0 } remaining)
        {
            remaining.ForEach(component => component.Bury());
            remaining.ForEach(component => component.MarkGone());
        }

        foreach (var tree in trees)
        {
            tree.Transform.Detach();
            tree.MarkGone();
        }

        static List<Component> Remaining(SceneObject[] trees) =>
        [
            .. trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true))
                .Where(component => !component.IsGone).OrderByDescending(component => component.CreationGroup),
        ];
    }

    public void QueueStart(Component component) => _unstarted.Enqueue(component);

    public void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Enlist(Component component)
    {
        ref var wanted =
            ref CollectionsMarshal.GetValueRefOrAddDefault(CallbacksByType, component.GetType(), out var known);
        if (!known)
            wanted = Component.CallbacksOf(component.GetType());

        foreach (var (callback, listeners) in _listeners)
        {
            if ((wanted & ~component.ListedFor & callback) != 0)
                listeners.Add(component);
        }

        component.ListedFor = wanted;
    }

    public void Run(Callback callback)
    {
        var listeners = _listeners[callback];
        var due = listeners.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var component = listeners[i];
            if (component.IsLive)
            {
                listeners[kept++] = component;
                component.Call(callback);
            }
            else
            {
                component.ListedFor &= ~callback;
            }
        }

        listeners.RemoveRange(kept, due - kept);
    }

    public void Doom(IMortal victim) => _doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var victim))
        {
            if (victim is SceneObject { IsGone: false } tree)
            {
                DestroyNow([tree]);
            }
            else if (victim is Component { IsGone: false } component)
            {
                component.Bury();
                component.Remove();
            }
        }
    }
}
