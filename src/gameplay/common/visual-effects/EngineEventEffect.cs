namespace Common.VisualEffects;

/// <summary>
/// Calls methods that the content names: <c>onPlay: [{ target: ./Bell#SoundEntry, method: Play }]</c>.
/// </summary>
public sealed class EngineEventEffect : VisualEffect
{
    [Authored] private MethodCall[] _onPlay = [];
    [Authored] private MethodCall[] _onStop = [];

    public override void Play() => Array.ForEach(_onPlay, call => call.Invoke());

    public override void Stop() => Array.ForEach(_onStop, call => call.Invoke());

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var call in _onPlay.Concat(_onStop))
            call.Validate(report);
    }
}
