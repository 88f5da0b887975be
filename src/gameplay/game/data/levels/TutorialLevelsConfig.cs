namespace Data;

/// <summary>The levels that teach the game, and so are played without a scenario.</summary>
public sealed class TutorialLevelsConfig : ConfigAsset
{
    [Authored] private LevelDataContainer[] _levels = [];

    public bool IsTutorialLevel(string levelID) => _levels.Any(level => level.Data.Id == levelID);
}
