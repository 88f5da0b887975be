using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Lets one process boot the game many times although the game keeps static instances: a writable static gets its
/// first value back, and a static collection that started empty is emptied.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    public static void Reset(Assembly assembly)
    {
        if (Restorers.TryGetValue(assembly, out var restorers))
            restorers.ForEach(restore => restore());
        else
            Restorers[assembly] = [.. StaticFields(assembly).SelectMany(Remember)];
    }

    private static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral);

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, value);

        if (value is IEnumerable items && value.GetType().GetMethod("Clear", []) is { IsStatic: false } clear
            && !items.GetEnumerator().MoveNext())
            yield return () => clear.Invoke(value, null);
    }
}
