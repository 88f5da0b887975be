namespace Game;

/// <summary>What a <see cref="GameEvent"/> tells of.</summary>
public enum GameEventType
{
    PlayerSpawn,
    EnemySpawnPoint,
    EnemySpawn,
    LastEnemyDead,
    ExitOpened,
}

/// <summary>Something that happened at a place in the level. The higher its priority, the sooner it is shown.</summary>
public sealed class GameEvent(Vector2 position, GameEventType type, int priority)
{
    private readonly Vector2 _position = position;
    private readonly GameEventType _type = type;
    private readonly int _priority = priority;

    public Vector2 Position => _position;

    public GameEventType Type => _type;

    public int Priority => _priority;

    public static GameEvent FromPosition(Vector2 position, GameEventType type, int priority) =>
        new(position, type, priority);
}
