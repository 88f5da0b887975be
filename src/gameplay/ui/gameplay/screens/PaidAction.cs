namespace UI;

/// <summary>Keeps a screen from taking a second click while a payment runs.</summary>
public static class PaidAction
{
    /// <summary>Hands a new operation to whoever pays, and shows the blocker until they complete it.</summary>
    public static async void Run(Action<OperationStateHandler>? request, SceneObject blocker)
    {
        var operation = new OperationStateHandler();
        request?.Invoke(operation);
        blocker.IsActive = true;
        await operation.Task;

        // An advertisement can outlast the scene that asked for it.
        if (blocker.Exists())
            blocker.IsActive = false;
    }
}
