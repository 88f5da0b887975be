using System.Runtime.InteropServices;
using Engine.Animation;
using Engine.Content;
using Engine.Physics;

namespace Engine.Particles;

/// <summary>A component that hears of particles striking a collider on its object.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(ParticleEmitter emitter, Vector2 point);
}

// How particles are born, fly and end.
public sealed partial class ParticleEmitter
{
    private const float SwayFrequency = 7;
    private const float Clearance = 0.01f;

    private readonly List<Particle> _particles = [];

    [Authored] private Variation _life = new(1, 1);
    [Authored] private Variation _speed;

    /// <summary>Degrees from the emitter's x axis, or from the world's when it is upright.</summary>
    [Authored] private float _direction = 90;

    /// <summary>The full angle of the cone of directions.</summary>
    [Authored] private float _spread;

    /// <summary>The direction stays the same however the emitter is turned: flames rise from a toppled crate.</summary>
    [Authored] private bool _upright;
    [Authored] private Variation _angle;
    [Authored] private Variation _spin;

    /// <summary>Downward acceleration; smoke has it below 0.</summary>
    [Authored] private float _gravity;
    [Authored] private float _drag;

    /// <summary>The speed of a drift from side to side.</summary>
    [Authored] private float _sway;
    [Authored] private Curve? _speedOverLife;

    /// <summary>The share of its speed that a particle keeps in a collision; with 0 it ends there.</summary>
    [Authored] private float _bounce;
    [Authored] private ForceField? _forceField;
    [Authored] private ParticleTrigger? _trigger;

    /// <summary>A particle's width at birth.</summary>
    [Authored] public Variation Size { get; set; } = new(0.2f, 0.2f);

    /// <summary>Multiplies how fast all particles move.</summary>
    [Authored] public float SpeedScale { get; set; } = 1;

    [Authored] public LayerMask CollidesWith { get; private set; }

    private void Spawn(in Pose pose)
    {
        if (Count >= _limit)
            return;

        var dice = Chance.Cosmetic;
        var scale = MathF.Abs(pose.Scale.Y);
        var heading = Vector2.FromAngle(_direction + _spread * (dice.Value - 0.5f));
        heading = _upright ? heading : (heading * pose.Scale).Normalized.Rotated(pose.Angle);
        _particles.Add(new Particle
        {
            Position = pose.ToWorld(Shape.Pick()),
            Velocity = heading * _speed.Pick() * scale,
            Life = _life.Pick(),
            Size = Size.Pick() * scale,
            Angle = _angle.Pick(),
            Spin = _spin.Pick(),
            Scale = scale,
            Seed = dice.Value,
        });
    }

    private void Move(float delta)
    {
        if (delta == 0)
            return;

        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            if (particle.Age < particle.Life && Fly(ref particle, delta))
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, Math.Min(kept, Count));
    }

    /// <returns>False when the particle has come to its end.</returns>
    private bool Fly(ref Particle particle, float delta)
    {
        particle.Angle += particle.Spin * delta;
        particle.Velocity.Y -= _gravity * particle.Scale * delta;
        particle.Velocity /= 1 + _drag * delta;
        if (_forceField is { IsLive: true })
            particle.Velocity = _forceField.Pull(particle, delta);

        var velocity = particle.Velocity * SpeedScale * (_speedOverLife?.Evaluate(particle.Progress) ?? 1);
        velocity.X += _sway * particle.Scale * MathF.Sin(particle.Age * SwayFrequency + particle.Seed * 100);
        var from = particle.Position;
        particle.Position += velocity * delta;

        return (_trigger is not { IsLive: true } || !_trigger.Catches(from, particle.Position))
            && (CollidesWith == LayerMask.None || Collide(ref particle, from));
    }

    private bool Collide(ref Particle particle, Vector2 from)
    {
        if (!Probe.Line(from, particle.Position).First(CollidesWith, out var hit))
            return true;
        if (hit.Distance == 0)
            return false;

        hit.Collider.Get<IParticleCollisionListener>()?.OnParticleCollision(this, hit.Point);
        particle.Position = hit.Point + hit.Normal * Clearance;
        particle.Velocity = Vector2.Reflect(particle.Velocity, hit.Normal) * _bounce;
        particle.Spin *= _bounce;
        return _bounce > 0;
    }
}
