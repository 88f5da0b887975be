namespace Meta;

/// <summary>Asks a player who has finished a few levels, once, whether to review the game.</summary>
public sealed class ReviewRequest : Component
{
    [Authored] private int _minCompletedLevels = 3;
    [Authored] private ConfirmationView _confirmationView = null!;

    private INativeReviewPopup? _popup;

    private static PlayerPropertySavedData Player => GameDataManager.Instance.PlayerProperty;

    public bool NeedShowReviewPopup() => Player.CompletedLevels >= _minCompletedLevels && !Player.HasReview;

    /// <summary>Never fails, because a level waits for it. After a breakdown it asks again next time.</summary>
    public async Task ShowReviewPopup()
    {
        _confirmationView.Show();
        var agreed = await _confirmationView.NextAnswer();
        _confirmationView.Hide();

        try
        {
            if (agreed)
                await (_popup ??= new StoreReviewPopup()).ShowReview();

            Player.HasReview = true;
        }
        catch (ServiceException error)
        {
            Log.Error($"[REVIEW WINDOW]: {error.Message}");
        }
    }
}
