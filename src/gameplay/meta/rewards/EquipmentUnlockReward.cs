/*
 * Looks the equipment up in a catalogue and, if it is there, marks it unlocked in the game's data.
 * A failed lookup changes no data, and RewardBase then does not raise Gained.
 */
namespace Rewards;

/// <summary>Unlocks a piece of equipment.</summary>
public sealed class EquipmentUnlockReward(string equipmentID) : RewardBase
{
    private readonly string _equipmentID = equipmentID;

    public string ObjectID => _equipmentID;

    protected override IRewardGainResult ProcessGain(object? context)
    {
        // Accepts the catalogue itself or a GlobalRewardsContext that holds one; other contexts
        // end in a failed result.
        var catalogue = context as EquipmentCatalogue ?? (context as GlobalRewardsContext)?.EquipmentCatalogue;
        if (catalogue is null)
            return NotUnlocked(_equipmentID);

        if (catalogue.GetData(_equipmentID) is not { } entry)
        {
            Log.Error($"[REWARD]: Equipment ID not found! {_equipmentID}");
            return NotUnlocked(_equipmentID);
        }

        GameDataManager.Instance.EquipmentData.SetEquipmentState(_equipmentID, true);
        return Unlocked(_equipmentID, entry.Prefab.Get<IShowable>());
    }
}
