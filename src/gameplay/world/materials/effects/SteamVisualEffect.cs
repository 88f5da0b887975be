namespace GamePhysics;

/// <summary>The steam of a fire that water has put out: the stronger the fire was, the more of it.</summary>
public sealed class SteamVisualEffect : OverlaidVisualEffect<ParticleEffect>
{
    [Authored] private FloatMinMax _count = new(20, 100);

    protected override void ApplyStrength(ParticleEffect patch, float strength) =>
        patch.ParticleSystem.Rate = _count.Evaluate(strength);

    protected override ParticleEmitter EmitterOf(ParticleEffect patch) => patch.ParticleSystem;

    protected override void AssignShape(ParticleEffect patch, Collider collider) =>
        ParticleSystemUtils.AssignColliderAsShape(patch.ParticleSystem, collider);

    protected override void Play(ParticleEffect patch) => patch.Play();

    protected override void Stop(ParticleEffect patch) => patch.Stop();
}
