/*
 * Counts weighted damage as a share of maximum health and moves the part through its sprite states
 * as the count passes each state's DamagePart. ShowDamage, Restore and the CurrentState setter all
 * go through ApplyNewState, which changes the sprite at once but delays the event and the blood.
 * The delay lets several changes end in one notification.
 */
namespace HumanFeatures;

/// <summary>Shows one body part in ever worse states as it takes damage, and bleeds at each hit and change.</summary>
public class BodyPartView : Component
{
    private const int NotificationFrames = 2;
    private const float ExplosionWeight = 3;
    private const float LethalExtraWeight = 2;

    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private Transform? _bone;
    [Authored] private StateData[] _states = [];

    /// <summary>
    /// What is left over carries into the next state. Setting CurrentState from outside does not
    /// touch it.
    /// </summary>
    private float _takenDamage;
    private int _currentState;
    /// <summary>
    /// Not null while a notification is pending, which keeps further changes from scheduling
    /// another.
    /// </summary>
    private IDisposable? _scheduledEvent;

    /// <summary>Raised once for a burst of changes, two frames after the first, with the state reached.</summary>
    public event Action<int>? StateChanged;

    public int ViewOrder => _renderer.Order;

    public int CurrentState
    {
        get => _currentState;
        set => ApplyNewState(value);
    }

    protected int LastState => _states.Length - 1;

    private float DamageToState => _states[_currentState].DamagePart;

    public void ShowDamage(IDamageResult result, float maxHealth)
    {
        var damage = result.Total;
        if (damage.HasLocation(out var location))
        {
            var type = damage.Source is SimpleBullet ? DamageType.Penetration : DamageType.None;
            EffectsProvider.PlayBodyDamageEffect(type, location);
        }

        // The bonuses add up: a lethal explosion weighs 5, any other lethal hit 3.
        var weight = (damage.Source is ExplosionDamageSource ? ExplosionWeight : 1)
            + (result.IsLethal ? LethalExtraWeight : 0);
        _takenDamage += damage.Amount * weight / maxHealth;
        // One hit can pass several states. If each DamagePart is 0.2, a count of 0.5 advances two
        // states and leaves 0.1.
        while (_takenDamage > DamageToState)
        {
            // Beyond the last state there is nothing to count toward, however huge the damage.
            _takenDamage = _currentState == LastState ? 0 : _takenDamage - DamageToState;
            ApplyNewState(_currentState + 1);
        }
    }

    public void Restore()
    {
        ApplyNewState(0);
        // ApplyNewState skips the sprite when the state is already 0, as on first enabling, so it
        // is set here regardless.
        _renderer.Sprite = _states[_currentState].Sprite;
        _takenDamage = 0;
    }

    public virtual void ApplyNewState(int value)
    {
        // Needs at least one state, since Clamp throws when LastState is -1.
        value = Math.Clamp(value, 0, LastState);
        if (value == LastState)
            _renderer.Color = Color.White;

        if (value != _currentState)
        {
            _currentState = value;
            _renderer.Sprite = _states[value].Sprite;
            _scheduledEvent ??= Schedule.AfterFrames(NotificationFrames, Notify, this);
        }
    }

    protected override void OnContentReset() => _renderer = Get<SpriteRenderer>()!;

    protected override void OnContentValidate(ContentReport report) => StateData.Validate(_states, report);

    protected override void OnEnabled() => Restore();

    private void Notify()
    {
        // Cleared before the event, so a change made by a handler can schedule its own
        // notification.
        _scheduledEvent = null;
        StateChanged?.Invoke(_currentState);
        var bone = _bone ?? Transform;
        EffectsProvider.PlayBodyStateEffect(_currentState, bone.Position, bone.Angle);
    }
}
