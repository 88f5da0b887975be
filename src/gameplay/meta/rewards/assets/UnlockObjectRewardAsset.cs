/*
 * Wraps one game object as a reward: the grant goes to an unlock reward built from the object's
 * id, while icon and info come from the object's own IShowable component.
 */
namespace Rewards.Assets;

/// <summary>Unlocks an object or, when that object is worn, a piece of equipment.</summary>
public sealed class UnlockObjectRewardAsset : ForwardingRewardAsset
{
    [Authored] private GameObjectBase _objectToUnlock = null!;
    [Authored] private ObjectPlacement _placement = ObjectPlacement.PreLaunch;

    private IReward? _reward;

    public override IReward Reward => GetReward();

    private IShowable Look => _objectToUnlock.ComponentProvider.GetComponent<IShowable>()!;

    /// <summary>
    /// Built on first use and then kept; _placement matters only for objects that are not
    /// equipment.
    /// </summary>
    public IReward GetReward() => _reward ??= _objectToUnlock is IHumanEquipment
        ? new EquipmentUnlockReward(_objectToUnlock.GetData().Id)
        : new ObjectUnlockReward(_objectToUnlock.GetData().Id, _placement);

    public override Task<Sprite?> GetIcon() => Look.GetIcon();

    public override string GetInfo(object? context = null) => Look.GetInfo(context);
}
