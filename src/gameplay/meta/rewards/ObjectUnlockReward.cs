namespace Rewards;

/// <summary>Unlocks a catalogue object, for the edit mode or as a start item.</summary>
public sealed class ObjectUnlockReward(string objectID, ObjectPlacement placement) : RewardBase
{
    public string ObjectID => objectID;

    protected override IRewardGainResult ProcessGain(object? context)
    {
        var catalogue = context as ObjectsCatalogue ?? (context as GlobalRewardsContext)?.ObjectsCatalogue;
        if (catalogue is null)
            return NotUnlocked(objectID);

        if (catalogue.GetSetupData(objectID) is not { } entry)
        {
            Log.Error($"[REWARD]: Object ID not found! {objectID}");
            return NotUnlocked(objectID);
        }

        GameDataManager.Instance.ObjectsData.SetObjectState(objectID, true, placement);
        return Unlocked(objectID, entry.ObjectPrefab.ViewData);
    }
}
