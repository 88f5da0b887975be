namespace Data;

/// <summary>Where an unlocked object may be used.</summary>
public enum ObjectPlacement
{
    /// <summary>Placed in the edit mode.</summary>
    Editor,

    /// <summary>Taken into a run as its start item.</summary>
    PreLaunch,
}

/// <summary>The catalogue objects that the player has unlocked.</summary>
public interface IObjectsData
{
    bool IsObjectOpened(string id, ObjectPlacement placement);

    void SetObjectState(string id, bool isOpened, ObjectPlacement placement);
}

/// <summary>Unlocked objects, kept apart for each placement.</summary>
public sealed class ObjectLocksSavedData : SavedRecord, IObjectsData
{
    [Saved] private DumpDictionary<string, bool> _editorObjects = new();
    [Saved] private DumpDictionary<string, bool> _preLaunchObjects = new();

    public bool IsObjectOpened(string id, ObjectPlacement placement) =>
        LocksOf(placement).TryGetValue(id, out var isOpened) && isOpened;

    public void SetObjectState(string id, bool isOpened, ObjectPlacement placement)
    {
        LocksOf(placement).SetValue(id, isOpened);
        IsDirty = true;
    }

    private DumpDictionary<string, bool> LocksOf(ObjectPlacement placement) =>
        placement == ObjectPlacement.Editor ? _editorObjects : _preLaunchObjects;
}
