namespace Enemies;

/// <summary>A state of a monster on a ragdoll. It hunts the target that the monster was built with.</summary>
public abstract class HumanoidState<T> : EnemyStateBase<T> where T : HumanoidEnemyBase
{
    protected IEnemyTarget Target { get; set; } = null!;

    protected Human Human => Enemy.Human;

    protected EnemyMoveAgent Agent => Enemy.MoveAgent;

    protected override void OnInitialize() => Target = Enemy.Target!;

    protected void ChangeTo<TState>() where TState : IEnemyState => Enemy.StateMachine.ChanngeState<TState>();

    /// <summary>Sets the agent going, or arrives at once: an agent that is already there never reports it.</summary>
    protected void WalkOrArrive(Action arrive)
    {
        if (Agent.IsTargetReached)
            arrive();
        else
            Agent.StartMove();
    }
}
