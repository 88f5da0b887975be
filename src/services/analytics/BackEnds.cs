namespace Services;

/// <summary>Whether a back-end has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The back-end that learns how the game is played.</summary>
public interface IAnalyticsService
{
    Task<DependencyStatus> CheckDependencies();

    void Start();

    void Send(string name, IReadOnlyDictionary<string, string>? parameters = null);
}

/// <summary>The back-end that learns what a player is worth to whoever brought them.</summary>
public interface IAttributionService
{
    void Send(string name, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>A social network's back-end for an application's events.</summary>
public interface IAppEventsService
{
    bool IsRunning { get; }

    void Start(Action finished);

    void Send(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
