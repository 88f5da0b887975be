namespace Humans;

/// <summary>A named point of a human's body to which things are attached.</summary>
public sealed class HumanSlot : Component
{
    [Authored] private string _id = "";
    [Authored] private Transform _pivot = null!;

    public Transform Pivot => _pivot;

    public bool IsMatch(string id) => _id == id;
}
