using Engine.Content;

namespace Engine.Widgets;

/// <summary>Fades its object and everything below it as one, and says how they all meet the pointer.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] private float _alpha = 1;
    [Authored] private bool _interactable = true;
    [Authored] private bool _blocksPointer = true;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0, 1);
    }

    /// <summary>When false the group still stops the pointer, but nothing in it reacts.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>When false the pointer goes through to whatever lies behind.</summary>
    public bool BlocksPointer
    {
        get => _blocksPointer;
        set => _blocksPointer = value;
    }
}
