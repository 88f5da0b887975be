/*
 * Dresses the menu's character and reports what it wears. The human itself is the record of the
 * outfit: the worn hat and the held item are read from it on each request, and the two Change
 * methods remove the old object before they create the new one from a catalogue. GetLockedOutfit
 * tells the menu what is still to be bought, and GetStartEquipment carries the outfit into the
 * run. Await WaitForInitialization before using the human, which is set up only in OnCreated.
 */
namespace Game;

/// <summary>The character who tries on hats and items, and whose outfit the player starts a run with.</summary>
public sealed class CustomisationHumanController : Component
{
    [Authored] private SceneObject _camera = null!;
    [Authored] private Human _human = null!;
    [Authored] private ObjectsCatalogue _objectsCatalogue = null!;
    [Authored] private EquipmentCatalogue _equipmentCatalogue = null!;

    public bool Initialized { get; set; }

    /// <summary>
    /// Only the first piece of equipment counts as the hat; a bare head gives null.
    /// </summary>
    public IHumanEquipment? CurrentEquipment => _human.Equipment is [var hat, ..] ? hat : null;

    public IHumanPickableItem? CurrentItem => _human.Hands.Target;

    /// <summary>
    /// Null for empty hands, and also for a held item that is not an IGameObject.
    /// </summary>
    private string? CurrentItemID => (CurrentItem as IGameObject)?.GetData().Id;

    public Task WaitForInitialization() => Initialized ? Task.CompletedTask : Wait.Until(() => Initialized, this);

    public IReadOnlyCollection<EquipmentData> GetAllEquipment() => _equipmentCatalogue.Equipment;

    public IReadOnlyCollection<ObjectSetupData> GetAllItems() => _objectsCatalogue.Objects;

    public PlayerStartEquipment GetStartEquipment() => new(CurrentEquipment?.ID, CurrentItemID);

    /// <summary>The wardrobe's entries for the hat and the item, each only while it is locked.</summary>
    public (WardrobeEntry? Hat, WardrobeEntry? Item) GetLockedOutfit()
    {
        // A bare head or a missing catalogue entry ends as null, the same answer as for a hat that
        // is already unlocked.
        var hat = CurrentEquipment is { } worn ? _equipmentCatalogue.GetData(worn.ID) : null;
        var item = CurrentItemID is { } id ? _objectsCatalogue.GetSetupData(id) : null;
        return (hat is null ? null : IfLocked(new(hat)), item is null ? null : IfLocked(new(item)));

        static WardrobeEntry? IfLocked(WardrobeEntry entry) => entry.IsLocked ? entry : null;
    }

    public void ChangeEquipment(string toID)
    {
        var headPosition = _human.Spine.Head.Rigidbody.Position;
        if (CurrentEquipment is { } worn)
        {
            // Taken off while it still exists, so that the human does not go on wearing a
            // destroyed object.
            worn.TakeOff();
            ((Component)worn).SceneObject.Destroy();
        }

        // The old hat is gone by now, so an id without an entry leaves the head bare.
        if (_equipmentCatalogue.GetData(toID) is { } entry)
            entry.Prefab.Instantiate(headPosition).Equip(_human);
    }

    /// <param name="toID">An empty id leaves the hands empty.</param>
    public void ChangeItem(string? toID)
    {
        if (CurrentItem is { } held)
        {
            _human.Hands.DropItem();
            ((IGameObject)held).Remove();
        }

        if (!string.IsNullOrEmpty(toID) && _objectsCatalogue.GetSetupData(toID) is { } entry)
        {
            var item = entry.ObjectPrefab.Instantiate(_human.Transform.Position);
            // The prefab must carry an IHumanPickableItem, or the hands have nothing to take.
            _human.Hands.TakeItem(item.Require<IHumanPickableItem>());
        }
    }

    public void UnlockEquipment()
    {
        var data = GameDataManager.Instance;
        if (CurrentEquipment is { } worn && !data.EquipmentData.IsEquipmentOpened(worn.ID))
            data.EquipmentData.SetEquipmentState(worn.ID, true);

        if (CurrentItemID is { } id && !data.ObjectsData.IsObjectOpened(id, ObjectPlacement.PreLaunch))
            data.ObjectsData.SetObjectState(id, true, ObjectPlacement.PreLaunch);
    }

    public void OnScreenShown() => _camera.IsActive = true;

    public void OnScreenHiden() => _camera.IsActive = false;

    protected override void OnCreated()
    {
        _human.Initialize();
        // Set last, because it releases those who wait for a human that is ready.
        Initialized = true;
    }
}
