/*
 * Rewrites the emitter's first burst to suit Count, then plays it with the force field off so that
 * particles can spread. After _moveDelay the field comes on, and Play waits until no particles are
 * left. The overloads set the amount, and one also the positions and range, before joining that
 * same path. Apart from it, the trigger's Reached event plays a sound at a limited rate.
 */
namespace Common.VisualEffects;

/// <summary>Shows an amount flowing to a target: particles spread for a moment, and are then pulled in.</summary>
public sealed class ParticleTargetEmitter : Component
{
    public const int MAX_PARTICLE = 10000;
    public const int MAX_PARTICLE_PER_FIRE = 20;
    public const float FORCE_RADIUS_OFFSET = 2;

    [Authored] private bool _playOnEnable;
    [Authored] private int _count = 10;
    [Authored] private bool _compression;

    /// <summary>The amount that one particle stands for; with 0 or less, they come in big bursts instead.</summary>
    [Authored] private float _compressionCoeff = 10;
    [Authored] private float _moveDelay;
    [Authored] private ParticleEmitter _particleSystem = null!;
    [Authored] private ForceField _forceField = null!;
    [Authored] private Sound? _onStartClip;
    [Authored] private float _onStartClipsDelay = 0.2f;
    [Authored] private Sound? _onStartClip2;
    [Authored] private Sound? _onTriggerClip;
    [Authored] private float _minSoundInterval = 0.15f;
    [Authored] private SoundSource _audioSource = null!;
    [Authored] private ParticleTrigger _particleTrigger = null!;

    private float _lastSound;

    public int Count
    {
        get => _count;
        set => _count = Math.Clamp(value, 0, MAX_PARTICLE);
    }

    /// <summary>What the particles look like.</summary>
    public Sprite Material
    {
        get => _particleSystem.Sprite;
        set => _particleSystem.Sprite = value;
    }

    /// <summary>Ends when the last particle is gone.</summary>
    public async Task Play()
    {
        _forceField.Enabled = false;
        if (Count <= 0)
            return;

        var burst = _particleSystem.Bursts[0];
        // With a coefficient of 10, a Count of 50 becomes 5 cycles of one particle. With 0 or
        // less, 100 becomes 5 cycles of 20. Without compression, each unit is one cycle of one
        // particle.
        burst.Count = _compression && _compressionCoeff <= 0 ? MAX_PARTICLE_PER_FIRE : 1;
        var amountPerCycle = _compression && _compressionCoeff > 0 ? _compressionCoeff : burst.Count;
        burst.Cycles = Maths.RoundToInt(Count / amountPerCycle);
        _particleSystem.Play();
        _audioSource.PlayOnce(_onStartClip);
        Schedule.After(_onStartClipsDelay, () => _audioSource.PlayOnce(_onStartClip2), this);

        await Wait.Seconds(_moveDelay, this);
        _forceField.Enabled = true;
        // The field must stay on until the emitter is empty, as it is what pulls the particles in.
        await Wait.Until(() => _particleSystem.Count == 0, this);
        Stop();
    }

    public Task Play(int count)
    {
        Count = count;
        return Play();
    }

    public Task Play(Vector2 from, Vector2 to, int count)
    {
        _particleSystem.Transform.Position = from;
        _forceField.Transform.Position = to;
        // Reaches past the starting point, so particles that spread away from the target are still
        // in range: a distance of 5 gives a range of 7.
        _forceField.Range = Vector2.Distance(from, to) + FORCE_RADIUS_OFFSET;
        return Play(count);
    }

    public void Play_FireStyle(int count) => Play(count).Forget();

    public void Stop() => _particleSystem.Stop();

    /// <summary>
    /// A missing emitter passes this check; only one without bursts fails it, because Play reads
    /// Bursts[0].
    /// </summary>
    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_particleSystem?.Bursts.Count is null or > 0, "the emitter needs a burst to rewrite");

    protected override void OnCreated() => _particleTrigger.Reached += PlayTriggerSound;

    protected override void OnEnabled()
    {
        if (_playOnEnable)
            Play().Forget();
    }

    protected override void OnDisabled()
    {
        _forceField.Enabled = false;
        Stop();
    }

    private void PlayTriggerSound()
    {
        // Particles arriving close together share one sound: by default, the next needs more than
        // 0.15 since the last one played.
        if (Time.Now - _lastSound > _minSoundInterval)
        {
            _audioSource.PlayOnce(_onTriggerClip);
            _lastSound = Time.Now;
        }
    }
}
