namespace Enemies;

/// <summary>One thing that a monster can be busy with. It may be exited more than once.</summary>
public interface IEnemyState
{
    void Initialize(IEnemy enemy);

    void Enter();

    void Exit();
}

/// <summary>A state that begins after a moment's hesitation, and whose exit cancels all it has scheduled.</summary>
public abstract class EnemyStateBase<T> : IEnemyState where T : class, IEnemy
{
    protected float EnterDelay { get; set; } = 0.35f;

    protected T Enemy { get; private set; } = null!;

    protected CompositeDisposable TimersAndActions { get; private set; } = [];

    public void Initialize(IEnemy enemy)
    {
        Enemy = (T)enemy;
        OnInitialize();
    }

    public void Enter()
    {
        // PreEnter may leave this state at once, and the delay must then be cancelled with this very visit.
        var visit = TimersAndActions = [];
        PreEnter();
        visit.Add(Executable.Delay(EnterDelay, OnEnter));
    }

    public void Exit()
    {
        OnExit();
        TimersAndActions.Dispose();
    }

    protected virtual void OnInitialize() { }

    protected virtual void PreEnter() { }

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }

    protected void After(float seconds, Action action) => TimersAndActions.Add(Executable.Delay(seconds, action));

    protected void When(Func<bool> condition, Action action) =>
        TimersAndActions.Add(Executable.WaitForTrue(condition, action));

    protected void While(Func<bool> condition, Action action, Action then) =>
        TimersAndActions.Add(Executable.DoWhile(condition, action, then));

    protected void EveryFrame(Action action) => TimersAndActions.Add(Executable.DoTick(action));
}
