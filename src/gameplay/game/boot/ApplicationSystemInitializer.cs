using EngineLibrary.Debugging;

namespace Game;

/// <summary>Hands the boot scene's frame-rate setter to <see cref="ApplicationSystem"/>.</summary>
public sealed class ApplicationSystemInitializer : Component
{
    [Authored] private FPSSetter _fpsController = null!;

    protected override void OnCreated() => ApplicationSystem.FPSController = _fpsController;
}
