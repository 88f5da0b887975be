namespace HumanFeatures;

/// <summary>Every piece of equipment that the player can wear.</summary>
public sealed class EquipmentCatalogue : ConfigAsset
{
    [Authored] private EquipmentData[] _data = [];

    public IReadOnlyList<EquipmentData> Equipment => _data;

    public EquipmentData? GetData(string? id) => Array.Find(_data, data => data.Prefab.ID == id);
}
