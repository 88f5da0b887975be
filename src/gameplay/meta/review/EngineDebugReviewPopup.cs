namespace Meta;

/// <summary>A canvas that takes the place of the store's prompt in testing, and closes by its own controls.</summary>
public sealed class EngineDebugReviewPopup(Canvas canvas) : INativeReviewPopup
{
    public Task ShowReview()
    {
        canvas.Enabled = true;
        return Executable.WaitForTrue(() => !canvas.Exists() || !canvas.Enabled);
    }
}
