namespace Enemies;

/// <summary>What a level offers to each of its monsters.</summary>
public interface IEnemyServicesProvider
{
    IEnemyTargetProvider TargetProvider { get; }

    IEnemyGameInfo GameInfo { get; }

    Map Map { get; }

    IEnemiesSpawner UniversalSpawner { get; }
}

/// <summary>Says what monsters hunt: the player by default, and for a while perhaps a decoy.</summary>
public interface IEnemyTargetProvider
{
    IEnemyTarget DefaultTarget { get; set; }

    IEnemyTarget CurrentTarget { get; set; }

    event Action<IEnemyTarget>? TargetChanged;
}

/// <summary>What monsters may know of the player's progress.</summary>
public interface IEnemyGameInfo
{
    bool HasPlayerExitKey { get; }
}
