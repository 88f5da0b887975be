/*
 * Turns a track's name into a Channel that knows a live value's rest state and how to write it.
 * Find splits the name, follows the path from the root, and tries the object's own members before
 * those of its components. Values that cannot blend travel as places in the choices list, which
 * the channels share with the set.
 */
using System.Linq.Expressions;
using System.Reflection;
using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// Finds the value that a track's name stands for: <c>Object.member</c> or <c>Object#Component.member</c>.
/// </summary>
internal sealed class ChannelFinder(Transform root, List<object?> choices)
{
    private static readonly string[] OwnMembers =
        ["x", "y", "position", "angle", "scale", "scaleX", "scaleY", "active"];
    /// <summary>
    /// Shared by all finders, so each member's setter is compiled once. The member's type decides
    /// the delegate's type, which keeps the cast in SetterOf valid.
    /// </summary>
    private static readonly Dictionary<MemberInfo, Delegate> Setters = [];

    public Channel Find(string name, ContentNode use)
    {
        // The last dot ends the target: "Arm#Sprite.color" gives "Arm#Sprite" and "color". Without
        // a dot the target is empty and the whole name is the key.
        var dot = name.LastIndexOf('.');
        var (target, key) = (name[..Math.Max(dot, 0)], name[(dot + 1)..]);
        var (path, typeName) = target.Split('#') is [var left, var right] ? (left, right) : (target, null);
        var owner = TreePath.Follow(
            root, path is "" or "." || path.Contains('/') ? path : $"//{path}", use,
            it => it.SceneObject.Name, it => it.Children, it => it.Parent);
        // Naming a component skips the object's own members, so a component's "angle" stays
        // reachable beside the object's.
        if (typeName is null && OfObject(owner, key) is { } channel)
            return channel;

        var components = owner.SceneObject.Components.Where(it => typeName is null || it.GetType().Name == typeName);
        // Exactly one component must match; none or several is an error at the place where the
        // track was written.
        return components.Where(it => MemberOf(it.GetType(), key) is not null).ToList() switch
        {
            [var only] => OfComponent(only, MemberOf(only.GetType(), key)!),
            [] => throw use.Error($"'{name}': there is no '{key}' to animate{Spelling.Hint(key, Known(components))}"),
            _ => throw use.Error($"'{name}': several components have '{key}', so name one: Object#Component.{key}"),
        };
    }

    private static IEnumerable<string> Known(IEnumerable<Component> components) =>
        components.SelectMany(it => AuthoredMember.Of(it.GetType())).Select(it => it.Key).Concat(OwnMembers);

    /// <summary>
    /// A public property comes before the field behind it, so that the component hears of the change.
    /// </summary>
    private static MemberInfo? MemberOf(Type type, string key) =>
        type.GetProperty(key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is
        { SetMethod.IsPublic: true } property
            ? property
            : AuthoredMember.Find(type, key)?.Member;

    private static Action<object, T> SetterOf<T>(MemberInfo member)
    {
        if (!Setters.TryGetValue(member, out var setter))
        {
            var (owner, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(T)));
            // The owner comes in as a plain object and is cast inside, so one delegate serves
            // every instance.
            var place = Expression.MakeMemberAccess(Expression.Convert(owner, member.DeclaringType!), member);
            var assignment = Expression.Assign(place, Expression.Convert(value, place.Type));
            Setters[member] = setter = Expression.Lambda<Action<object, T>>(assignment, owner, value).Compile();
        }

        return (Action<object, T>)setter;
    }

    private Channel? OfObject(Transform t, string key)
    {
        // Both are read once, at binding. The single-axis writers read the transform again on each
        // write, so tracks for x and y don't undo each other. "scale" instead multiplies the scale
        // found here: from (2, 1), a value of 0.5 gives (1, 0.5), and its rest is 1.
        var (position, scale) = (t.LocalPosition, t.LocalScale);
        return key switch
        {
            "x" => Of(position.X, v => t.LocalPosition = t.LocalPosition with { X = v.X }),
            "y" => Of(position.Y, v => t.LocalPosition = t.LocalPosition with { Y = v.X }),
            "position" => Of(position, v => t.LocalPosition = v.AsVector2()),
            "angle" => Of(t.LocalAngle, v => t.LocalAngle = v.X),
            "scale" => Of(1f, v => t.LocalScale = scale * v.X),
            "scaleX" => Of(scale.X, v => t.LocalScale = t.LocalScale with { X = v.X }),
            "scaleY" => Of(scale.Y, v => t.LocalScale = t.LocalScale with { Y = v.X }),
            "active" => Of(t.SceneObject.IsActive, v => t.SceneObject.IsActive = (bool)choices[(int)v.X]!),
            _ => null,
        };

        Channel Of(object rest, Action<Vector4> write) => new(rest.GetType(), rest, write, choices);
    }

    private Channel OfComponent(Component owner, MemberInfo member)
    {
        // The declared type is used rather than the value's own, because a member may hold null at
        // rest.
        var (type, rest) = member is FieldInfo field
            ? (field.FieldType, field.GetValue(owner))
            : (((PropertyInfo)member).PropertyType, ((PropertyInfo)member).GetValue(owner));
        // Each decoder reverses what Channel.Encode does for that type; the last one looks up the
        // choice whose place is in X.
        var write = type == typeof(float) ? Writer(v => v.X)
            : type == typeof(Vector2) ? Writer(v => v.AsVector2())
            : type == typeof(Color) ? Writer(v => v.ToColor())
            : Writer(v => choices[(int)v.X]);
        return new Channel(type, rest, write, choices);

        Action<Vector4> Writer<T>(Func<Vector4, T> decode)
        {
            // Looked up while binding, so that a write only decodes and assigns.
            var set = SetterOf<T>(member);
            return value => set(owner, decode(value));
        }
    }
}
