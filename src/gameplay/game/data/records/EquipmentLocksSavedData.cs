/*
 * Maps equipment ids to a flag, where an id with no entry counts as locked.
 */
namespace Data;

/// <summary>The equipment that the player has unlocked.</summary>
public interface IEquipmentData
{
    bool IsEquipmentOpened(string id);

    void SetEquipmentState(string id, bool isOpened);
}

/// <summary>Unlocked equipment, by id.</summary>
public sealed class EquipmentLocksSavedData : SavedRecord, IEquipmentData
{
    [Saved] private DumpDictionary<string, bool> _data = new();

    public bool IsEquipmentOpened(string id) => _data.TryGetValue(id, out var isOpened) && isOpened;

    public void SetEquipmentState(string id, bool isOpened)
    {
        _data.SetValue(id, isOpened);
        // Set even when the flag stays the same, so SaveRound.WriteIfDirty writes the record
        // again.
        IsDirty = true;
    }
}
