/*
 * Keeps its object across scene loads, starts the service if there is one, and logs the outcome
 * when called back.
 */
namespace Meta;

/// <summary>Brings the app-events back-end up.</summary>
public sealed class AppEventsInitializer : Component
{
    protected override void OnCreated()
    {
        SceneObject.SurviveSceneLoads();
        var service = ExternalServices.AppEvents;
        service?.Start(() =>
            Log.Info($"[ANALYTICS]: App events initialisation completed: {(service.IsRunning ? "Success" : "Fail")}"));
    }
}
