namespace Common.VisualEffects;

/// <summary>Plays a particle emitter with those below it. When stopped, living particles finish.</summary>
public sealed class ParticleEffect : VisualEffect
{
    [Authored] public ParticleEmitter ParticleSystem { get; private set; } = null!;

    public override void Play() => ParticleSystem.Play();

    public override void Stop() => ParticleSystem.Stop();

    protected override void OnContentReset() => ParticleSystem = GetInChildren<ParticleEmitter>()!;
}
