namespace Game;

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
    public Vector2 Position => position;

    public GameEventType Type => type;

    public int Priority => priority;

    public static GameEvent FromPosition(Vector2 position, GameEventType type, int priority) =>
        new(position, type, priority);
}
