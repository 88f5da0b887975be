namespace LootControl;

/// <summary>The component by which the loot manager finds a container in the level.</summary>
public abstract class LootContainerBase : Component, ILootContainer
{
    [Authored] private bool _isSpecialContainer;

    public abstract event Action? Destroyed;

    public bool IsSpecial => _isSpecialContainer;

    public abstract Body Body { get; }

    public abstract bool IsDestroyed { get; }
}
