namespace Data;

/// <summary>One map's save slots: the designers' level first, then the player's levels on that map.</summary>
public sealed class LevelDataWithSaves(string mapID, bool isCompleted, int complexity)
{
    public const int SAVE_SLOTS_COUNT = 4;

    public string MapID { get; set; } = mapID;

    public bool IsCompleted { get; } = isCompleted;

    public bool IsLocked { get; set; }

    public int Complexity { get; } = complexity;

    public List<LevelData> Levels { get; set; } = new(SAVE_SLOTS_COUNT);
}
