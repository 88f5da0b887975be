namespace HumanFeatures;

/// <summary>What a human wears from the start.</summary>
public sealed class DefaultEquipment : Component
{
    /// <summary>Pieces that lie in the scene, or templates to make them from.</summary>
    [Authored] private HumanEquipmentBase[] _equipment = [];
    [Authored] private Human _human = null!;

    public void Acivate()
    {
        foreach (var piece in _equipment)
            (piece.SceneObject.IsDormant ? piece.Instantiate() : piece).Equip(_human);
    }

    protected override void OnContentReset() => _human = Get<Human>()!;
}
