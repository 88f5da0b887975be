namespace Data;

/// <summary>One of the designers' levels.</summary>
public sealed class LevelDataContainer : ConfigAsset
{
    [Authored] private LevelData _data = null!;

    public LevelData Data => _data;
}
