/*
 * Holds a bite on the target's head through two helpers: the catcher seizes the head, and its
 * HeadCatched event starts the jaw. Both report by events that are bound only between OnEnter and
 * OnExit. Losing the target leads back to waiting, distance or a failed catch leads to the chase,
 * and the target's death exits the state.
 */
namespace Enemies;

/// <summary>Catches the target's head and bites until it dies; if it gets away, goes back to the chase.</summary>
public abstract class BiteState<T, TChase> : HumanoidState<T>
    where T : HumanoidEnemyBase
    where TChase : IEnemyState
{
    private HeadCatcher Catcher => Enemy.HeadCatcher;

    private EnemyBiteDamageCreator Jaw => Enemy.BiteDamageCreator;

    protected override void OnInitialize()
    {
        EnterDelay = 0.1f;
        Catcher.Initialize(Human.Hands);
        Jaw.Initialize(Human);
        // Stands in for the base method, which is not called: it sets Target and also gives the
        // catcher its head.
        TakeTarget();
    }

    protected override void OnEnter()
    {
        Catcher.HeadCatched += Bite;
        Catcher.CatchingFail += Chase;
        // This exit enters no other state, so the machine still holds this one as current and
        // exits it again at the next change; OnExit must therefore bear repeating.
        Jaw.TargetDead += Exit;
        if (Target.IsAvailableToAttack)
            BeginAttack();
        else
            WaitForTarget();
    }

    protected override void OnExit()
    {
        Catcher.HeadCatched -= Bite;
        Catcher.CatchingFail -= Chase;
        Jaw.TargetDead -= Exit;
        LetGo();
    }

    protected void TakeTarget()
    {
        Target = Enemy.Target!;
        if (EnemyController.TryGetHumanFromTarget(Target, out var prey))
            Catcher.AssingTarget(prey.Spine.Head);
    }

    /// <summary>
    /// Either condition ends the wait, and BeginAttack then tells them apart by whether the agent
    /// is still at the target.
    /// </summary>
    private void WaitForTarget() => When(() => Target.IsAvailableToAttack || !Agent.IsTargetReached, BeginAttack);

    private void BeginAttack()
    {
        if (Agent.IsTargetReached)
            Catcher.Activate();
        else
            Chase();
    }

    private void Bite()
    {
        Enemy.AttackSound.Play();
        Jaw.StartAttacking(Catcher.Head!);
        When(() => !Target.IsAvailableToAttack, () =>
        {
            LetGo();
            WaitForTarget();
        });
    }

    private void LetGo()
    {
        Catcher.Deactivate();
        Jaw.StopAttack();
    }

    private void Chase() => ChangeTo<TChase>();
}
