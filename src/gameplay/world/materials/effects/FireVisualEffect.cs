/*
 * Turns one strength value into the look and sound of a burning object. The base class calls the
 * two ApplyStrength overloads when the strength changes: one sets the emitters and light of a
 * single patch, the other the shared sound. The remaining overrides pass shape and playback on to
 * the patch, and name its flames as the emitter that tells whether the effect is playing.
 */
namespace GamePhysics;

/// <summary>The fire on a burning object. Its flames, smoke, sparks, light and sound grow with its strength.</summary>
public sealed class FireVisualEffect : OverlaidVisualEffect<FireParticleEffect>
{
    [Authored] private FloatMinMax _count = new(3, 20);
    [Authored] private FloatMinMax _speed = new(0.3f, 1.2f);
    [Authored] private FloatMinMax _sizeMin = new(0.1f, 0.5f);
    [Authored] private FloatMinMax _sizeMax = new(0.1f, 0.5f);
    [Authored] private FloatMinMax _soundPitch = new(0.8f, 1.2f);
    [Authored] private FloatMinMax _lightRadius = new(0.5f, 3);
    [Authored] private FloatMinMax _lightintensity = new(0.5f, 3);

    protected override void ApplyStrength(FireParticleEffect patch, float strength)
    {
        var count = _count.Evaluate(strength);
        // A whole number, so halving it again below drops the remainder: a count of 10 gives 5
        // sparks, and 2 over distance.
        var sparks = (int)MathF.Round(count / 2);
        patch.Fire.Size = new Variation(_sizeMin.Evaluate(strength), _sizeMax.Evaluate(strength));
        patch.Fire.Rate = count;
        patch.Fire.SpeedScale = _speed.Evaluate(strength);
        patch.Smoke.Rate = count;
        patch.Smoke.RateOverDistance = count * 0.25f;
        patch.Sparks.Rate = sparks;
        patch.Sparks.RateOverDistance = sparks / 2;
        patch.Light.Radius = _lightRadius.Evaluate(strength);
        patch.Light.Intensity = _lightintensity.Evaluate(strength);
    }

    protected override void ApplyStrength(SoundSource source, float strength)
    {
        // The base sets the volume; without this call only the pitch would follow the strength.
        base.ApplyStrength(source, strength);
        source.Pitch = _soundPitch.Evaluate(strength);
    }

    protected override ParticleEmitter EmitterOf(FireParticleEffect patch) => patch.Fire;

    protected override void AssignShape(FireParticleEffect patch, Collider collider) => patch.AssignShape(collider);

    protected override void Play(FireParticleEffect patch) => patch.Play();

    protected override void Stop(FireParticleEffect patch) => patch.Stop();
}
