namespace Game;

/// <summary>Connects the saved settings to the audio mixer at boot.</summary>
public sealed class GameSettingsInitializer : Component
{
    [Authored] private Mixer _audioMixer = null!;

    public void Initialize(GameDataManager dataManager) => GameSettings.Initialize(dataManager, _audioMixer);
}
