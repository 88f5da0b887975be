namespace Quorvel;

/// <summary>Where a process is in its life.</summary>
public enum ProcessStatus
{
    None,
    Created,
    Running,
    Suspended,
    Failed,
    Canceled,
    Completed,
}

/// <summary>A long-running piece of work, which is also the stream of its statuses.</summary>
public interface IProcess : IDisposable, IObservable<ProcessStatus>
{
    event Action<ProcessStatus>? StatusChanged;

    ProcessStatus Status { get; }

    bool CanBeSuspended { get; }

    void Run();

    void Run<T>(T args);

    bool HasStartUpArgs<T>(out T args);

    void Pause();

    void Continue();

    void Cancel();
}

/// <summary>A process that knows how far it has come, and is also the stream of its progress.</summary>
public interface IDeterministicProcess : IProcess, IObservable<float>
{
    event Action<float>? ProgressChanged;

    float Progress { get; }
}

/// <summary>A process that takes a known time.</summary>
public interface ITimedProcess : IDeterministicProcess
{
    float CurrentTime { get; }

    float Duration { get; }
}
