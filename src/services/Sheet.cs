namespace Services;

/// <summary>A stand-in's own window, above every scene. Game time stands still behind it.</summary>
public sealed class Sheet : Component
{
    [Authored] private Canvas _canvas = null!;
    [Authored] private Button? _accept;
    [Authored] private Button _dismiss = null!;

    private TaskCompletionSource<bool>? _answer;
    private IDisposable? _timeHold;

    public bool IsOpen => _answer is not null;

    /// <summary>Opens the sheet, and tells in the end whether it was accepted or dismissed.</summary>
    public Task<bool> Ask(bool canDismiss = true)
    {
        if (_answer is null)
        {
            _answer = new TaskCompletionSource<bool>();
            _timeHold = Time.Hold();
            _canvas.Enabled = true;
            _dismiss.SceneObject.IsActive = canDismiss;
        }

        return _answer.Task;
    }

    public void Close(bool accepted)
    {
        var answer = _answer;
        _answer = null;
        _canvas.Enabled = false;
        _timeHold?.Dispose();
        _timeHold = null;
        answer?.SetResult(accepted);
    }

    protected override void OnCreated()
    {
        _accept?.Clicked += () => Close(accepted: true);
        _dismiss.Clicked += () => Close(accepted: false);
    }
}
