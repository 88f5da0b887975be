namespace GamePhysics;

/// <summary>The flames, smoke, sparks and wandering light over one collider of a burning object.</summary>
public sealed class FireParticleEffect : Component
{
    /// <summary>Undoes the last <see cref="Play"/>; none while the effect is off.</summary>
    private Action? _turnOff;

    /// <summary>Plays and stops the other two, which are its children.</summary>
    [Authored] public ParticleEmitter Fire { get; private set; } = null!;

    [Authored] public ParticleEmitter Smoke { get; private set; } = null!;

    [Authored] public ParticleEmitter Sparks { get; private set; } = null!;

    [Authored] public Light Light { get; private set; } = null!;

    public void Play()
    {
        Fire.Play();
        Light.Enabled = true;
        if (_turnOff is not null)
            return;

        var shake = Light.Transform.ShakePosition(seconds: 10, strength: 0.3f, rate: 3, fadeOut: false).Looping();
        _turnOff = () =>
        {
            Fire.Stop();
            Light.Enabled = false;
            shake.Stop();
        };
    }

    public void Stop()
    {
        var turnOff = _turnOff;
        _turnOff = null;
        turnOff?.Invoke();
    }

    public void AssignShape(Collider collider) =>
        ParticleSystemUtils.AssignColliderAsShape(collider, Fire, Smoke, Sparks);

    protected override void OnContentReset()
    {
        if (GetAllInChildren<ParticleEmitter>(includeInactive: true) is [var fire, var smoke, var sparks, ..])
            (Fire, Smoke, Sparks) = (fire, smoke, sparks);

        Light = GetInChildren<Light>()!;
    }
}
