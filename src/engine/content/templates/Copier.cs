/*
 * Makes deep copies of object trees, or of a single object's authored members, while assets and
 * strings stay shared. CopyTrees works in two passes: CopyNode first builds the objects and
 * components and records their counterparts, and CopyMembers then fills the components. The order
 * matters, because a member may refer to a component that comes later in the tree.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine.Content;

/// <summary>Copies authored state, turning references within the original into references within the copy.</summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is complete but not yet in play: no callback has run.</summary>
    public static SceneObject CopyTree(SceneObject root, Transform? parent) =>
        new Copier().CopyTrees([root], parent)[0];

    /// <summary>
    /// One copier takes all the children together, so that references between siblings lead to the
    /// copies.
    /// </summary>
    public static SceneObject[] CopyChildren(SceneObject root) =>
        new Copier().CopyTrees([.. root.Transform.Children.Select(child => child.SceneObject)], null);

    /// <summary>
    /// No counterparts are recorded on this way in, so references to IMortal objects stay as they
    /// are.
    /// </summary>
    public static object CopyValues(object original) => new Copier().CopyObject(original);

    /// <summary>Uses the constructor without parameters where there is one, so that initial values hold.</summary>
    public static object Construct(Type type) =>
        type.IsValueType || type.GetConstructor(AuthoredMember.InstanceMembers, []) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private SceneObject[] CopyTrees(SceneObject[] roots, Transform? parent)
    {
        if (parent is { IsGone: true })
            throw new InvalidOperationException($"'{parent.SceneObject}' is gone and cannot take a child.");

        var copies = Array.ConvertAll(roots, root => CopyNode(root, parent));
        foreach (var (original, copy) in _components)
            CopyMembers(original, copy);
        return copies;
    }

    private SceneObject CopyNode(SceneObject original, Transform? parent)
    {
        // Counted before the copy exists: when the original is also the parent, the copy joins
        // these children and would be copied in turn.
        var children = original.Transform.Children.Count;
        // Without a parent the copy is not dormant, even if the original is.
        var copy = new SceneObject(original.Name, parent, parent?.SceneObject.IsDormant ?? false)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Transform = { LocalPose = original.Transform.LocalPose, LocalDepth = original.Transform.LocalDepth },
        };
        copy.PresetActive(original.IsActive);
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;

        foreach (var component in original.ComponentSpan)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(twin);
            _counterparts[component] = twin;
            _components.Add((component, twin));
        }

        for (var i = 0; i < children; i++)
            CopyNode(original.Transform.Children[i].SceneObject, copy.Transform);
        return copy;
    }

    private void CopyMembers(object original, object copy)
    {
        var members = AuthoredMember.Of(original.GetType());
        for (var i = 0; i < members.Count; i++)
            members[i].SetValue(copy, CopyValue(members[i].GetValue(original)));
    }

    /// <summary>
    /// An IMortal outside the copied tree has no counterpart and is kept as it is. Dictionaries,
    /// and lists with a known item type, are rebuilt item by item, and a value without authored
    /// members is passed on unchanged.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset => value,
        IMortal => _counterparts.GetValueOrDefault(value, value),
        IDictionary dictionary => CopyDictionary(dictionary),
        IList list when Collections.ItemTypeOf(value.GetType()) is { } itemType =>
            Collections.Make(value.GetType(), itemType, [.. list.Cast<object?>().Select(CopyValue)]),
        _ => AuthoredMember.Of(value.GetType()).Count > 0 ? CopyObject(value) : value,
    };

    private object CopyObject(object original)
    {
        // A struct stays in the one box that Construct returns, so the members set on it are not
        // lost.
        var copy = Construct(original.GetType());
        CopyMembers(original, copy);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
