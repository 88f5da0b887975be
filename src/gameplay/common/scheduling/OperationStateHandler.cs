namespace Common;

/// <summary>Whether a one-shot operation has finished.</summary>
public enum OperationState
{
    Running,
    Completed,
}

/// <summary>A one-shot operation that one side completes and another side awaits.</summary>
public sealed class OperationStateHandler
{
    private readonly TaskCompletionSource _completionSource = new();

    public OperationState State { get; private set; }

    public Task Task => _completionSource.Task;

    public void Complete()
    {
        State = OperationState.Completed;
        _completionSource.TrySetResult();
    }
}
