namespace Common.VisualEffects;

/// <summary>Plays a particle emitter with those below it. When stopped, living particles finish.</summary>
public sealed class ParticleEffect : VisualEffect
{
    [Authored] private ParticleEmitter _particleSystem = null!;

    public ParticleEmitter ParticleSystem => _particleSystem;

    public override void Play() => _particleSystem.Play();

    public override void Stop() => _particleSystem.Stop();

    protected override void OnContentReset() => _particleSystem = GetInChildren<ParticleEmitter>()!;
}
