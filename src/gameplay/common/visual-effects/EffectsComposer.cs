namespace Common.VisualEffects;

/// <summary>Plays and stops several effects as one, in order.</summary>
public sealed class EffectsComposer : VisualEffect
{
    [Authored] private VisualEffect[] _visualEffects = [];

    public override void Play() => Array.ForEach(_visualEffects, effect => effect.Play());

    public override void Stop() => Array.ForEach(_visualEffects, effect => effect.Stop());
}
