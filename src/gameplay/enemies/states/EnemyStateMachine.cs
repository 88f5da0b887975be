namespace Enemies;

/// <summary>Runs one monster's states, one at a time. A state is known by its class.</summary>
public sealed class EnemyStateMachine(IEnemy parent) : IDisposable
{
    private const string Prefix = "[STATE MACHINE]: ";

    private readonly string? _parentName = parent is Component owner ? owner.SceneObject.Name : parent.ToString();
    private readonly Dictionary<Type, IEnemyState> _states = [];

    /// <summary>The state last entered. It stays current after it has exited.</summary>
    public IEnemyState? CurrentState { get; private set; }

    public void Add(IEnemyState state)
    {
        if (_states.TryAdd(state.GetType(), state))
            state.Initialize(parent);
        else
            Log.Error($"{Prefix}{_parentName} - State with type: {state.GetType()} already exist!");
    }

    public void Remove(IEnemyState state)
    {
        if (_states.Remove(state.GetType()) && state == CurrentState)
            state.Exit();
    }

    public void ChanngeState<TState>() where TState : IEnemyState => ChanngeState(typeof(TState));

    /// <summary>Changing to the current state starts it afresh.</summary>
    public void ChanngeState(Type stateType)
    {
        Log.Info($"{Prefix}{_parentName} - Change state to '{stateType}'");
        if (!_states.TryGetValue(stateType, out var next))
        {
            Log.Error($"{Prefix}{_parentName} - State '{stateType}' doesn't EXIST!");
            return;
        }

        CurrentState?.Exit();
        CurrentState = next;
        next.Enter();
    }

    public void Dispose() => CurrentState?.Exit();
}
