namespace HumanFeatures;

/// <summary>What a human wears from the start.</summary>
public sealed class DefaultEquipment : Component
{
    [Authored] private HumanEquipmentBase[] _equipment = [];
    [Authored] private Human _human = null!;

    public void Acivate() => Array.ForEach(_equipment, piece => piece.Equip(_human));

    protected override void OnContentReset() => _human = Get<Human>()!;
}
