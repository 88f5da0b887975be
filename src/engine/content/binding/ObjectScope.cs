/*
 * Turns a reference such as '../Arm#left' into the scene object, transform or component that a
 * member of the given type can hold. Resolve splits off the label, has TreePath walk the object
 * tree, and lets Pick choose from the object it reaches.
 */
namespace Engine.Content;

/// <summary>
/// Resolves the paths written for one object: <c>.</c> is the object and <c>/</c> the root of the file.
/// </summary>
internal sealed class ObjectScope(
    SceneObject owner, SceneObject fileRoot, IReadOnlyDictionary<Component, string> labels)
{
    public static bool IsPath(string text) => text is ['.' or '/', ..];

    public static bool CanYield(Type type) => type.IsInterface || type.IsAssignableTo(typeof(IMortal));

    public static object? Pick(SceneObject target, Type type, Func<Component, bool> fits)
    {
        if (type == typeof(SceneObject))
            return target;

        return type == typeof(Transform)
            ? target.Transform
            : target.Components.FirstOrDefault(component => type.IsInstanceOfType(component) && fits(component));
    }

    public object Resolve(ScalarNode reference, Type type)
    {
        // '../Arm#left' gives the path '../Arm' and the label 'left'; without a '#' the label is
        // null.
        var (path, label) = reference.Text.Split('#', 2) is [var left, var right]
            ? (left, right)
            : (reference.Text, null);
        // The root of the file counts as having no parent, so '..' cannot climb into the tree that
        // this file is nested in.
        var target = TreePath.Follow(
            path[0] == '/' ? fileRoot : owner, path, reference,
            node => node.Name,
            node => node.Transform.Children.Select(child => child.SceneObject),
            node => node == fileRoot ? null : node.Transform.Parent?.SceneObject);

        return Pick(target, type, HasLabel) ?? throw reference.Error($"'{reference.Text}' has no {type.Name}");

        bool HasLabel(Component component) =>
            label is null || labels.GetValueOrDefault(component) == label || component.GetType().Name == label;
    }
}
