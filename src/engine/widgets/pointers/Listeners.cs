/*
 * Nearest climbs from a start object to choose who receives an event, and Tell then calls the
 * matching live components of that one object, without climbing further.
 */
namespace Engine.Widgets;

/// <summary>Finds the components that listen for a kind of pointer event, and calls them.</summary>
internal static class Listeners
{
    /// <summary>The nearest object from here upwards with either kind of listener, if input is taken here.</summary>
    public static SceneObject? Nearest<T1, T2>(SceneObject? start)
    {
        if (start is null || !TakesInput(start))
            return null;

        for (var at = start.Transform; at is not null; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsLive: true } and (T1 or T2))
                    return at.SceneObject;
            }
        }

        return null;
    }

    /// <summary>
    /// Naming T twice reduces the either-or test to one type.
    /// </summary>
    public static SceneObject? Nearest<T>(SceneObject? start) => Nearest<T, T>(start);

    public static SceneObject? Pressable(SceneObject? start) => Nearest<IPressListener, IClickListener>(start);

    public static void Tell<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        // Target and count are checked again on each pass, because a listener may remove the
        // object or change its components.
        for (var i = 0; target is { IsGone: false } && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is { IsLive: true } and T listener)
                Guard.Run(static it => it.call(it.listener, it.argument), (call, listener, argument), component);
        }
    }

    private static bool TakesInput(SceneObject start)
    {
        // Climbs to the root, not just to the listener found, so an enabled, non-interactable
        // group above that listener blocks it too.
        for (var at = start.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
