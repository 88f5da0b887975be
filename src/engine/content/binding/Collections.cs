using System.Collections;

namespace Engine.Content;

/// <summary>The kinds of collection that an authored member can be.</summary>
internal static class Collections
{
    /// <summary>The item type of an array, a list or an interface of a list; otherwise null.</summary>
    public static Type? ItemTypeOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    public static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static IList Make(Type type, Type itemType, object?[] items)
    {
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray
            ? array
            : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array])!;
    }
}
