/*
 * Equips the player when StartWork calls CreateEquipment, before the edit or preparing phase
 * opens. Items are made through the objects creator and remembered in _created, which TakeSnapshot
 * consults through HasCreated to keep them out of the level's record. The hat is instantiated
 * straight from its prefab and isn't remembered.
 */
namespace Game;

/// <summary>Gives the player the item and the hat that a run starts with.</summary>
public sealed class StartEquiomentHandler : Component
{
    /// <summary>
    /// On top of the one in hand, so the player starts with 1 + 2 = 3.
    /// </summary>
    private const int SpareKnives = 2;

    private readonly HashSet<IGameObject> _created = [];

    [Authored] private HumanController _humanController = null!;
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private EquipmentCatalogue _equipmentCatalogue = null!;
    [Authored] private ObjectsCatalogue _objectsCatalogue = null!;
    /// <summary>
    /// Compared with the item's id, so it must match the id in the catalogue exactly.
    /// </summary>
    [Authored] private string _throwingKnif = "Throwing Knife";

    private Human Human => _humanController.Human;

    /// <summary>An id that its catalogue lacks is reported, and the run starts without that piece.</summary>
    public void CreateEquipment(PlayerStartEquipment? startEquipment)
    {
        if (startEquipment?.ItemID is { Length: > 0 } itemID)
            GiveItem(itemID);
        if (startEquipment?.HatID is { Length: > 0 } hatID)
            GiveHat(hatID);
    }

    /// <summary>Whether the object came with the player rather than with the level.</summary>
    public bool HasCreated(IGameObject levelObject) => _created.Contains(levelObject);

    private void GiveItem(string id)
    {
        if (_objectsCatalogue.GetSetupData(id) is not { } setup)
        {
            Log.Error($"The start item '{id}' is not in the catalogue.");
            return;
        }

        if (CreateAtPlayer(setup) is IHumanPickableItem item)
            Human.Hands.TakeItem(item);
        if (id != _throwingKnif)
            return;

        // The spares appear a frame later at the player's position and aren't put in the hands.
        for (var i = 0; i < SpareKnives; i++)
            Schedule.NextFrame(() => CreateAtPlayer(setup), this);
    }

    /// <summary>
    /// The new object is learned from the Created event, so this relies on the event being raised
    /// before CreateObject returns. Subscribing just around the call keeps objects made by others
    /// out of _created.
    /// </summary>
    private IGameObject CreateAtPlayer(ObjectSetupData setup)
    {
        IGameObject created = null!;
        void Remember(CreationArgs args) => _created.Add(created = args.Obj);

        _objectsCreator.Created += Remember;
        _objectsCreator.CreateObject(setup, Human.Root.Position, 0);
        _objectsCreator.Created -= Remember;
        return created;
    }

    private void GiveHat(string id)
    {
        if (_equipmentCatalogue.GetData(id) is { } hat)
            hat.Prefab.Instantiate(Human.Spine.Head.Transform.Position).Equip(Human);
        else
            Log.Error($"The start hat '{id}' is not in the catalogue.");
    }
}
