using System.Diagnostics.CodeAnalysis;

namespace Engine;

// Look-ups take a class or an interface, start with the object itself and go depth first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object must have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Transform.Children.Count - 1; i >= 0; i--)
            {
                if (node.Transform.Children[i].SceneObject is var child && (includeInactive || child.IsActive))
                    pending.Push(child);
            }
        }
    }
}
