namespace Damageables;

/// <summary>What a damage did to its target.</summary>
public interface IDamageResult
{
    /// <summary>The damage as it was dealt.</summary>
    IDamage Original { get; }

    /// <summary>The damage really suffered.</summary>
    IDamage Total { get; }

    IDamageable? Target { get; }

    bool IsLethal { get; }
}
