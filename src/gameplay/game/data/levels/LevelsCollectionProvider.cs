namespace Data;

/// <summary>Lists the designers' levels, in the carousel's order.</summary>
public sealed class LevelsCollectionProvider : Component
{
    [Authored] private LevelDataContainer[] _levels = [];

    private LevelData[]? _cachedData;

    public LevelData[] Levels => _cachedData ??= [.. _levels.Select(level => level.Data)];
}
