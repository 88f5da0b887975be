/*
 * Burns one human on a scaled-time interval that starts in Apply and stops in Cancel. Each tick
 * advances CurrentTime, reports it, deals fire damage and ends the effect once Duration is
 * reached. The damage source reads temperature and position back from this object, so Apply must
 * set the human before damage can be created.
 */
namespace HumanFeatures;

/// <summary>A human on fire: the effect is the heat source of the damage it deals at every tick.</summary>
public sealed class BurningEffect : IHumanEffect, ITemperatureAura
{
    public const float SecondsToTick = 0.75f;

    public static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(SecondsToTick);

    private readonly FireDamageSource _damageSource;
    private IDisposable? _ticks;
    private Human _human = null!;

    public BurningEffect(float temperature, float duration)
    {
        Temperature = temperature;
        Duration = duration;
        _damageSource = new FireDamageSource(this);
    }

    public event Action<float>? TimeChanged;

    public event Action<IHumanEffect>? Canceled;

    public string ID => "Burning";

    public string Name => ID;

    public byte Team => 0;

    public TimeType DurationType => TimeType.Timed;

    public float Duration { get; }

    public float CurrentTime { get; private set; }

    public float Temperature { get; private set; }

    public Transform Transform => _human.Root;

    public void Apply(Human human)
    {
        _human = human;
        // A second Apply while burning changes the human but keeps the one running interval, so
        // ticks never double up.
        _ticks ??= Observable.Interval(TickInterval, Clocks.Scaled).Subscribe(_ => Tick());
    }

    public void Reset() => CurrentTime = 0;

    public void Cancel()
    {
        if (_ticks is not null)
        {
            _ticks.Dispose();
            // Cleared before the event is raised, so a handler that calls Cancel again finds
            // nothing to stop and Canceled is not repeated.
            _ticks = null;
            Canceled?.Invoke(this);
        }
    }

    public void Dispose() => Cancel();

    public void Combine<T>(T other)
        where T : IHumanEffect
    {
        if (other is not BurningEffect burning)
            throw new InvalidOperationException("Other effect has not the same type");

        Temperature = MathF.Max(Temperature, burning.Temperature);
        // Adds the other's remaining time by turning this clock back, at most to zero. With 3 of 5
        // seconds spent, a fresh 2-second fire sets CurrentTime to 1, so 4 seconds remain instead
        // of 2.
        CurrentTime = MathF.Max(0, CurrentTime - (burning.Duration - burning.CurrentTime));
    }

    public bool TryGetDamageSource(object? contex, out IDamageSource source)
    {
        source = _damageSource;
        return true;
    }

    public bool Equals(IHumanEffect? other) => other is BurningEffect && other.ID == ID;

    public override bool Equals(object? obj) => Equals(obj as IHumanEffect);

    public override int GetHashCode() => ID.GetHashCode(StringComparison.Ordinal);

    private void Tick()
    {
        // The ticks outlive a human who is removed, or whose level is left, while on fire.
        if (_human.IsGone)
        {
            Cancel();
            return;
        }

        CurrentTime += SecondsToTick;
        TimeChanged?.Invoke(CurrentTime);
        _human.ApplyIfHarmful(_damageSource.CreateDamage());

        // Checked after the damage, so the last tick still burns: a Duration of 2 takes three
        // ticks, ending at 2.25.
        if (CurrentTime >= Duration)
            Cancel();
    }
}
