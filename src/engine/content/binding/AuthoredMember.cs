/*
 * Finds by reflection which fields and properties content may set on a type, and wraps each with
 * its key, type, nullability and accessors. Of builds a type's list on first request and keeps it,
 * and Find searches that list by key. ContentReader uses the keys to match maps, and the list
 * order to give meaning to values written without keys.
 */
using System.Reflection;

namespace Engine.Content;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>, found once for each type.</summary>
public sealed class AuthoredMember
{
    internal const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, AuthoredMember[]> ByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly Func<object?, object?> _get;
    private readonly Action<object?, object?> _set;

    private AuthoredMember(MemberInfo member)
    {
        Member = member;
        var name = member.Name.TrimStart('_');
        // Content spells _notes as "notes" and SortingLayers as "sortingLayers".
        Key = char.ToLowerInvariant(name[0]) + name[1..];

        NullabilityInfo nullability;
        if (member is FieldInfo field)
        {
            (Type, nullability) = (field.FieldType, Nullability.Create(field));
            (_get, _set) = (field.GetValue, field.SetValue);
        }
        else
        {
            var property = (PropertyInfo)member;
            (Type, nullability) = (property.PropertyType, Nullability.Create(property));
            (_get, _set) = (property.GetValue, property.SetValue);
        }

        // A member compiled without nullable annotations reads as Unknown, so it counts as
        // nullable and may stay unset.
        IsNullable = nullability.ReadState != NullabilityState.NotNull;
    }

    public string Key { get; }

    public MemberInfo Member { get; }

    public Type Type { get; }

    public bool IsNullable { get; }

    /// <summary>A type's authored members in the order they are declared, a base class's first.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type)
    {
        if (ByType.TryGetValue(type, out var known))
            return known;

        // Reflection on a derived type does not return its base's private fields, so each level
        // lists only its own members and the recursion adds the parent's. Field tokens are lower
        // than property tokens, so a class that mixes both lists its fields first.
        var own = type.GetMembers(InstanceMembers | BindingFlags.DeclaredOnly)
            .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .OrderBy(member => member.MetadataToken)
            .Select(member => new AuthoredMember(member));
        return ByType[type] = [.. type.BaseType is { } parent ? Of(parent) : [], .. own];
    }

    /// <summary>Where a class and its base use the same key, the class's own member has it.</summary>
    public static AuthoredMember? Find(Type type, string key) => Of(type).LastOrDefault(member => member.Key == key);

    public object? GetValue(object owner) => _get(owner);

    public void SetValue(object owner, object? value) => _set(owner, value);
}
