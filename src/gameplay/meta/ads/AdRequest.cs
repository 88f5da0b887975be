namespace Meta;

/// <summary>One request for an advertisement, which is answered once whatever else happens.</summary>
internal sealed class AdRequest(Action<AdsResult> resultCallback)
{
    private AdsResult? _result;

    public bool IsAnswered { get; private set; }

    /// <summary>Puts a new request in the place of the pending one, which is answered first.</summary>
    public static AdRequest Replace(ref AdRequest? pending, Action<AdsResult> resultCallback)
    {
        var previous = pending;
        var request = pending = new AdRequest(resultCallback);
        previous?.Answer(AdsResult.Error);
        return request;
    }

    /// <summary>Answers now. A result that was already on its way wins: an earned reward is never lost.</summary>
    public void Answer(AdsResult result)
    {
        if (IsAnswered)
            return;

        IsAnswered = true;
        resultCallback(_result ?? result);
    }

    public void AnswerNextFrame(AdsResult result)
    {
        _result ??= result;
        Schedule.NextFrame(() => Answer(result));
    }
}
