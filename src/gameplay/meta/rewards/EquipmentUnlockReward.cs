namespace Rewards;

/// <summary>Unlocks a piece of equipment.</summary>
public sealed class EquipmentUnlockReward(string equipmentID) : RewardBase
{
    public string ObjectID => equipmentID;

    protected override IRewardGainResult ProcessGain(object? context)
    {
        var catalogue = context as EquipmentCatalogue ?? (context as GlobalRewardsContext)?.EquipmentCatalogue;
        if (catalogue is null)
            return NotUnlocked(equipmentID);

        if (catalogue.GetData(equipmentID) is not { } entry)
        {
            Log.Error($"[REWARD]: Equipment ID not found! {equipmentID}");
            return NotUnlocked(equipmentID);
        }

        GameDataManager.Instance.EquipmentData.SetEquipmentState(equipmentID, true);
        return Unlocked(equipmentID, entry.Prefab.Get<IShowable>());
    }
}
