namespace Common;

/// <summary>Sits beside a blood emitter and says how often a drop that lands leaves a stain.</summary>
public sealed class DecalCreationArgs : Component
{
    [Authored] public float DecalChance { get; private set; } = 0.2f;
}
