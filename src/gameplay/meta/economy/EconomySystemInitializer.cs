namespace EconomySystem;

/// <summary>Starts the economy from the saved balances at boot.</summary>
public sealed class EconomySystemInitializer : Component
{
    [Authored] private EconomyConfig _config = null!;

    public void Initialize(GameDataManager dataManager)
    {
        dataManager.EconmyDataStorage.Init(_config.PlayerWalletID);
        Economy.Init(dataManager.EconmyDataStorage, _config, _config);
    }
}
