using System.Reflection;

namespace Common.VisualEffects;

/// <summary>Calls methods that the content names: <c>onPlay: [{ target: ./Bell#SoundEntry, method: Play }]</c>.</summary>
public sealed class EngineEventEffect : VisualEffect
{
    [Authored] private Call[] _onPlay = [];
    [Authored] private Call[] _onStop = [];

    public override void Play() => Array.ForEach(_onPlay, call => call.Invoke());

    public override void Stop() => Array.ForEach(_onStop, call => call.Invoke());

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var call in _onPlay.Concat(_onStop))
            call.Validate(report);
    }

    private sealed class Call
    {
        [Authored] private Component _target = null!;
        [Authored] private string _method = "";

        private MethodInfo? Method => _target?.GetType().GetMethod(_method, Type.EmptyTypes);

        public void Invoke() => Method!.Invoke(_target, null);

        public void Validate(ContentReport report) =>
            report.Require(Method is not null, $"{_target} has no method '{_method}' without parameters");
    }
}
