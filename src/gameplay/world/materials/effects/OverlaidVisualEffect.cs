/*
 * Covers a physics object with copies of a template and drives them together with one sound.
 * Assign builds the patches, a change of Strength is passed on to them and to the sound, and Play
 * and Stop start and end both. Call Assign before setting Strength, since a patch is given a
 * strength only when that changes. Subclasses say what strength, shape and playback mean for their
 * kind of patch.
 */
namespace GamePhysics;

/// <summary>An effect laid over a physics object, one patch for each collider, with a strength from 0 to 1.</summary>
/// <typeparam name="TPatch">The component at the root of a patch's template.</typeparam>
public abstract class OverlaidVisualEffect<TPatch> : VisualEffect
    where TPatch : Component
{
    private const float SoundFadeTime = 1;

    private readonly List<TPatch> _particles = [];

    [Authored] private TPatch _prefab = null!;
    [Authored] private SoundSource _audioSource = null!;
    [Authored] private FloatMinMax _soundVoluem = new(0.2f, 1);

    private IPhysicsObject? _object;

    /// <summary>Until it first moves off 0, the patches keep the settings of their template.</summary>
    public float Strength
    {
        get;
        set
        {
            // Skips changes within rounding error: near 0.5 the tolerance is about 5e-7. The tiny
            // fixed term keeps it above 0 when both values are 0, so setting 0 on a fresh effect
            // applies nothing.
            if (MathF.Abs(value - field) >= MathF.Max(1e-6f * MathF.MaxMagnitude(value, field), 8 * float.Epsilon))
            {
                _particles.ForEach(patch => ApplyStrength(patch, value));
                ApplyStrength(_audioSource, value);
                field = value;
            }
        }
    }

    /// <summary>
    /// The first patch answers for them all, as they start and stop together.
    /// </summary>
    public bool IsPlaying => _particles.Count > 0 && EmitterOf(_particles[0]).IsPlaying;

    public void Assign(IPhysicsObject physicsObject)
    {
        if (physicsObject == _object)
            return;

        _object = physicsObject;
        _particles.ForEach(patch => patch.SceneObject.Destroy());
        _particles.Clear();
        foreach (var collider in physicsObject.Colliders)
        {
            var patch = _prefab.Instantiate(collider.Transform.Position, collider.Transform.Angle, Transform);
            AssignShape(patch, collider);
            _particles.Add(patch);
        }
    }

    public override void Play()
    {
        _particles.ForEach(Play);
        // A fade begun by Stop may still be running and would drag the restarted sound down to 0.
        _audioSource.StopTweens();
        _audioSource.Play();
    }

    public override void Stop()
    {
        _particles.ForEach(Stop);
        Tween.To(_audioSource, () => _audioSource.Volume, volume => _audioSource.Volume = volume, 0, SoundFadeTime)
            .OnDone(_audioSource.Stop);
    }

    protected override void OnContentReset() => _audioSource = Get<SoundSource>()!;

    protected virtual void ApplyStrength(SoundSource source, float strength) =>
        source.Volume = _soundVoluem.Evaluate(strength);

    protected abstract void ApplyStrength(TPatch patch, float strength);

    protected abstract ParticleEmitter EmitterOf(TPatch patch);

    protected abstract void AssignShape(TPatch patch, Collider collider);

    protected abstract void Play(TPatch patch);

    protected abstract void Stop(TPatch patch);
}
