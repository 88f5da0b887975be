namespace Enemies;

/// <summary>Walks up to the target with outstretched arms, and then changes to the attack.</summary>
public abstract class WalkingState<T, TAttack> : HumanoidState<T>
    where T : HumanoidEnemyBase
    where TAttack : IEnemyState
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        EnterDelay = 0.2f;
    }

    protected override void OnEnter()
    {
        Agent.Target = Target.Transform;
        if (Agent.IsTargetReached)
            Attack();
        else
            When(() => Target.IsAvailableToMove, BeginWalking);
    }

    protected override void OnExit()
    {
        Agent.MoveCompleted -= Attack;
        Agent.StopMove();
        Human.Hands.ResetAnimation();
        Human.Hands.SetAsFree(0, true);
    }

    /// <summary>Starts whatever else the monster does on its way.</summary>
    protected virtual void OnWalkingBegan() { }

    private void BeginWalking()
    {
        Agent.MoveCompleted += Attack;
        Enemy.ChaseSound.Play();
        Human.Hands.MoveForward();
        OnWalkingBegan();
        WalkOrArrive(Attack);
    }

    private void Attack() => ChangeTo<TAttack>();
}
