/*
 * Looks the object up in a catalogue and, if it is there, records it as unlocked for the given
 * placement. A missing catalogue or unknown id gives a failed result and changes no data.
 */
namespace Rewards;

/// <summary>Unlocks a catalogue object, for the edit mode or as a start item.</summary>
public sealed class ObjectUnlockReward(string objectID, ObjectPlacement placement) : RewardBase
{
    private readonly string _objectID = objectID;
    private readonly ObjectPlacement _placement = placement;

    public string ObjectID => _objectID;

    protected override IRewardGainResult ProcessGain(object? context)
    {
        // The context may be the catalogue itself or a GlobalRewardsContext that holds one.
        var catalogue = context as ObjectsCatalogue ?? (context as GlobalRewardsContext)?.ObjectsCatalogue;
        if (catalogue is null)
            return NotUnlocked(_objectID);

        if (catalogue.GetSetupData(_objectID) is not { } entry)
        {
            Log.Error($"[REWARD]: Object ID not found! {_objectID}");
            return NotUnlocked(_objectID);
        }

        // Written before the result is returned, so handlers of Gained already find the object
        // unlocked.
        GameDataManager.Instance.ObjectsData.SetObjectState(_objectID, true, _placement);
        return Unlocked(_objectID, entry.ObjectPrefab.ViewData);
    }
}
