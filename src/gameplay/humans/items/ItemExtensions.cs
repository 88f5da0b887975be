namespace Humans;

/// <summary>Conveniences for any item.</summary>
public static class ItemExtensions
{
    public static bool IsExitKey(this IHumanPickableItem item) => item.Body.Get<ExitKey>() is not null;

    /// <summary>Calls back whenever the item is picked up or put away, as it can be from where it lies.</summary>
    public static void WhenTaken(this IHumanPickableItem item, Action action)
    {
        item.PickedUp += _ => action();
        item.AvailabilityChenged += _ =>
        {
            if (!item.IsAvailable)
                action();
        };
    }
}
