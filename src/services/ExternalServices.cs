namespace Services;

/// <summary>The outside world: whichever component of the boot scene provides each service.</summary>
public static class ExternalServices
{
    public static IAdNetwork AdNetwork => Require<IAdNetwork>();

    public static IStore Store => Require<IStore>();

    public static IReviewService Review => Require<IReviewService>();

    // The game plays on just as well with nobody listening to its events.
    public static IAnalyticsService? Analytics => Scenes.Find<IAnalyticsService>();

    public static IAttributionService? Attribution => Scenes.Find<IAttributionService>();

    public static IAppEventsService? AppEvents => Scenes.Find<IAppEventsService>();

    private static T Require<T>()
        where T : class => Scenes.Find<T>() ?? throw new ServiceException($"Nothing provides {typeof(T).Name}.");
}
