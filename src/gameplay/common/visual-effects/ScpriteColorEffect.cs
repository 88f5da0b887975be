namespace Common.VisualEffects;

/// <summary>Gives a sprite one colour while it plays and another when it is stopped.</summary>
public sealed class ScpriteColorEffect : VisualEffect
{
    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private Color _onPlayColor = Color.White;
    [Authored] private Color _onStopColor = Color.White;

    public override void Play() => _renderer.Color = _onPlayColor;

    public override void Stop() => _renderer.Color = _onStopColor;

    protected override void OnContentReset() => _renderer = Get<SpriteRenderer>()!;
}
