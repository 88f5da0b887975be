namespace Meta;

/// <summary>One request for an advertisement, which is answered once whatever else happens.</summary>
internal sealed class AdRequest(Action<AdsResult> resultCallback)
{
    private Action<AdsResult>? _resultCallback = resultCallback;
    private AdsResult? _result;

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
        var callback = _resultCallback;
        _resultCallback = null;
        callback?.Invoke(_result ?? result);
    }

    public void AnswerNextFrame(AdsResult result)
    {
        _result ??= result;
        Schedule.NextFrame(() => Answer(result));
    }
}
