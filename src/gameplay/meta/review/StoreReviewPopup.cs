namespace Meta;

/// <summary>A prompt that asks the player to review the game.</summary>
public interface INativeReviewPopup
{
    Task ShowReview();
}

/// <summary>The store's own prompt. The store does not say whether it showed it, nor what was answered.</summary>
public sealed class StoreReviewPopup : INativeReviewPopup
{
    private readonly IReviewService _service = ExternalServices.Review;

    public async Task ShowReview()
    {
        var request = await _service.Prepare();
        if (Report(request))
            Report(await _service.Launch(request.Ticket));
    }

    private static bool Report(ReviewAnswer answer)
    {
        if (answer.Error == ReviewError.None)
            Log.Info($"[REVIEW WINDOW]: {answer}");
        else
            Log.Error(answer.Error.ToString());

        return answer.Error == ReviewError.None;
    }
}
