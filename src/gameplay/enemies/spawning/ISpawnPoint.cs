namespace Enemies;

/// <summary>A place where monsters enter the level.</summary>
public interface ISpawnPoint
{
    bool IsActive { get; }

    Vector2 Position { get; }

    int WaveIndex { get; set; }

    /// <summary>Opens the point; monsters may come out when the task completes.</summary>
    Task Acivate();
}

/// <summary>A spawn point without any show, wherever its transform is: for monsters that summon others.</summary>
public sealed class SimpleSpawnPoint(Transform transform) : ISpawnPoint
{
    public bool IsActive { get; set; }

    public Vector2 Position => transform.Position;

    public int WaveIndex { get; set; }

    public Task Acivate()
    {
        IsActive = true;
        return Task.CompletedTask;
    }
}
