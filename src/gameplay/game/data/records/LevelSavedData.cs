using System.Text.Json.Serialization;

namespace Data;

/// <summary>How far the player has got with one of the designers' levels.</summary>
public sealed class LevelSavedData : IJsonOnDeserialized
{
    [Saved] private bool _isCompleted;
    [Saved] private int _complexity;

    public bool IsCompleted { get => _isCompleted; set => _isCompleted = value; }

    /// <summary>The highest complexity at which the level was won.</summary>
    public int Complexity { get => _complexity; set => _complexity = value; }

    void IJsonOnDeserialized.OnDeserialized() =>
        SaveJson.Require(_complexity is >= 0 and <= LevelScenarioData.MaxComplexity, "A complexity is out of range.");
}
