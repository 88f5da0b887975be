namespace Enemies;

/// <summary>A monster, as the level sees it.</summary>
public interface IEnemy : IShowable
{
    /// <summary>Its place in the order of creation, which is also its drawing order.</summary>
    int Number { get; set; }

    bool IsActive { get; }

    Vector2 Position { get; }

    Health Health { get; }

    event Action<IEnemy>? Dead;

    void Construct(IEnemyServicesProvider services);

    void AssignTarget(IEnemyTarget? target);

    void Activate();

    void Deactivate();
}

/// <summary>A monster that drives a ragdoll.</summary>
public interface IHumanoidEnemy : IEnemy
{
    Human Human { get; }
}

/// <summary>A monster that is one small body.</summary>
public interface ISmallCreatureEnemy
{
    SmallCreature Creature { get; }
}
