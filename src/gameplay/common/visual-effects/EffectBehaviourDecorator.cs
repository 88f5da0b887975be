namespace Common.VisualEffects;

/// <summary>Plays an effect for as long as this component is enabled.</summary>
public sealed class EffectBehaviourDecorator : Component
{
    [Authored] private VisualEffect _effect = null!;

    protected override void OnContentReset() => _effect = Get<VisualEffect>()!;

    protected override void OnEnabled() => _effect.Play();

    protected override void OnDisabled() => _effect.Stop();
}
