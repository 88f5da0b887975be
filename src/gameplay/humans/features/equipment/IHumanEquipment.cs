namespace HumanFeatures;

/// <summary>Where on a human a piece is worn. Only hats can be equipped.</summary>
public enum EquipmentSlot
{
    Head = 0,
    Body = 1,
    Arms = 2,
    Legs = 3,
}

/// <summary>Something a human wears.</summary>
public interface IHumanEquipment
{
    string ID { get; }

    EquipmentSlot Slot { get; }

    bool IsEquipped { get; }

    IHumanEquipmentView View { get; }

    /// <summary>Kinematic equipment follows its wearer exactly; otherwise it is a body held by a joint.</summary>
    void SetPhysicsState(bool isKinematic);

    void Equip(Human human);

    void TakeOff();
}

/// <summary>The picture of a piece of equipment, which joins its wearer's sprites.</summary>
public interface IHumanEquipmentView
{
    SpriteRenderer Renderer { get; }
}
