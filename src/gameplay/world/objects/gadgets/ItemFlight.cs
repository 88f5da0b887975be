namespace World;

/// <summary>Follows a thrown item until it comes to rest.</summary>
internal static class ItemFlight
{
    /// <summary>Stops the item from tumbling, so that it lands the right way up.</summary>
    public static IDisposable KeepUpright(IHumanPickableItem item, Action? onLanded = null) => Streams.EveryStep
        .TakeWhile(_ => item.IsThrowing)
        .Subscribe(
            _ =>
            {
                item.Body.Angle = 0;
                item.Body.AngularVelocity = 0;
            },
            _ => onLanded?.Invoke());
}
