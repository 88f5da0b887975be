namespace Enemies;

/// <summary>A monster that knocks loose objects out of its way with an overhead blow.</summary>
public abstract class SwattingEnemyBase : HumanoidEnemyBase
{
    [Authored] private ObstacleChecker _obstacleChecker = null!;
    [Authored] private ObjectThrower2D _thrower = null!;
    [Authored] private float _objectHitDamage = 20;
    [Authored] private float _objectHitInterval = 20;
    [Authored] private float _objectImpactRange = 5;
    [Authored] private SoundEntry _onAttackObstacleSound = null!;

    internal ObstacleChecker ObstacleChecker => _obstacleChecker;

    internal ObjectThrower2D Thrower => _thrower;

    internal float ObjectHitDamage => _objectHitDamage;

    internal float ObjectHitInterval => _objectHitInterval;

    /// <summary>How far beyond a swatted object its push is aimed.</summary>
    internal float ObjectImpactRange => _objectImpactRange;

    internal SoundEntry SwatSound => _onAttackObstacleSound;
}
