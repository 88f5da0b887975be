namespace Humans;

/// <summary>Tells kinds of item apart.</summary>
public static class ItemExtensions
{
    public static bool IsExitKey(this IHumanPickableItem item) => item.Body.Get<ExitKey>() is not null;
}
