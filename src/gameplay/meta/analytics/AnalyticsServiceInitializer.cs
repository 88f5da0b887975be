/*
 * Checks the service's dependencies on start and starts it only when they are Available. Any other
 * status is logged and leaves it stopped; with no service nothing happens.
 */
namespace Meta;

/// <summary>Brings the analytics back-end up. Nothing waits for it.</summary>
public sealed class AnalyticsServiceInitializer : Component
{
    protected override async void OnStarted()
    {
        if (ExternalServices.Analytics is not { } service)
            return;

        var status = await service.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[ANALYTICS]: Initialisation failed: {status}");
            return;
        }

        service.Start();
        Log.Info("[ANALYTICS]: Initialisation succeeded.");
    }
}
