namespace Enemies;

/// <summary>Something that monsters hunt: the player, a hostage or a decoy.</summary>
public interface IEnemyTarget
{
    Transform Transform { get; }

    LookDirection LookDirection { get; }

    /// <summary>Whether monsters may start walking to it.</summary>
    bool IsAvailableToMove { get; }

    /// <summary>Whether monsters may grab, bite and shoot it.</summary>
    bool IsAvailableToAttack { get; }
}
