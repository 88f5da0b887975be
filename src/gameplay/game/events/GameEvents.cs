namespace Game;

/// <summary>Hears of what happens in the level, once subscribed to <see cref="GameEvents"/>.</summary>
public interface IGameEventListener
{
    void OnEvent(GameEvent gameEvent);
}

/// <summary>The bus that tells every listener of each <see cref="GameEvent"/>, in the order they subscribed.</summary>
public static class GameEvents
{
    private static readonly List<IGameEventListener> _listeners = [];

    public static IDisposable Subscribe(IGameEventListener listener)
    {
        _listeners.Add(listener);
        return Disposable.Create(() => _listeners.Remove(listener));
    }

    public static void RiseEvent(GameEvent gameEvent)
    {
        foreach (var listener in _listeners.ToArray())
            listener.OnEvent(gameEvent);
    }
}
