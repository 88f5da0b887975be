using Engine.Content;
using Engine.Graphics;

namespace Engine.Particles;

/// <summary>
/// Emits, moves and draws particles. They live in world space, so they trail behind a moving emitter, and they draw
/// on cosmetic chance only. Playing and stopping reach the emitters below it too.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Further than this in a frame is a teleport, which leaves no trail.</summary>
    private const float LongestTrail = 2;

    [Authored] private bool _autoPlay;
    [Authored] private bool _loop;

    /// <summary>For how long the rates emit, or how often the bursts come round in a loop.</summary>
    [Authored] private float _duration = 1;
    [Authored] private Burst[] _bursts = [];
    [Authored] private int _limit = 300;

    private bool _isEmitting;
    private float _time;
    private float _owed;
    private int _burstCount;
    private Vector2? _lastPosition;
    private IDisposable? _afterlife;

    /// <summary>Particles a second.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    [Authored] public float RateOverDistance { get; set; }

    [Authored] public EmissionShape Shape { get; set; }

    public IReadOnlyList<Burst> Bursts => _bursts;

    /// <summary>How many particles are alive.</summary>
    public int Count => _particles.Count;

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>Starts over. Bursts at time 0 appear at once, so place the emitter first.</summary>
    public void Play() => ForEachEmitter(Transform, static emitter =>
    {
        emitter.Rewind();
        if (emitter.IsLive)
            emitter.Emit(0);
    });

    /// <summary>Stops emitting; living particles finish.</summary>
    public void Stop() => ForEachEmitter(Transform, static emitter => emitter._isEmitting = false);

    protected override void OnEnabled()
    {
        if (_afterlife is not null)
            Vanish();
        base.OnEnabled();
        if (_autoPlay)
            ForEachEmitter(Transform, static emitter => emitter.Rewind());
    }

    protected override void OnDisabled()
    {
        _isEmitting = false;

        // Flames and trails would pop out of sight along with the object that they came from.
        if (Enabled && Count > 0)
            _afterlife = Schedule.When(HasDiedOut, Vanish);
        else
            Vanish();

        bool HasDiedOut()
        {
            Move(Time.Delta);
            return Count == 0;
        }
    }

    protected override void OnDestroyed() => Vanish();

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Time.Delta == 0)
            return;

        Move(Time.Delta);
        if (_isEmitting)
            Emit(Time.Delta);
    }

    protected override void OnContentValidate(ContentReport report)
    {
        base.OnContentValidate(report);
        report.Require(_duration > 0 && _life.Min > 0, "an emitter's duration and life must be above 0");
        report.Require(_sprite.Length > 0, "an emitter needs a sprite");
    }

    private static void ForEachEmitter(Transform tree, Action<ParticleEmitter> action)
    {
        foreach (var component in tree.SceneObject.ComponentSpan)
        {
            if (component is ParticleEmitter emitter)
                action(emitter);
        }

        foreach (var child in tree.ChildSpan)
            ForEachEmitter(child, action);
    }

    private void Vanish()
    {
        base.OnDisabled();
        _particles.Clear();
        _afterlife?.Dispose();
        _afterlife = null;
    }

    private void Rewind() => (_isEmitting, _time, _burstCount, _lastPosition) = (true, 0, 0, null);

    private void Emit(float delta)
    {
        var pose = Transform.DrawPose;
        var trail = (_lastPosition ?? pose.Position) - pose.Position;
        trail = trail.Length() > LongestTrail ? default : trail;
        _lastPosition = pose.Position;

        if (_time < _duration)
            _owed += Rate * delta + RateOverDistance * trail.Length();
        for (; _owed >= 1; _owed--)
            Spawn(pose with { Position = pose.Position + trail * Chance.Cosmetic.Value });

        _time += delta;
        var (due, end) = (0, _duration);
        foreach (var burst in _bursts)
            (due, end) = (due + burst.CountBy(_time), MathF.Max(end, burst.End));
        for (; _burstCount < due; _burstCount++)
            Spawn(pose);

        if (_time >= end)
            (_isEmitting, _time, _burstCount) = (_loop, 0, 0);
    }
}
