/*
 * Swaps an object's sprite stage by stage as it loses durability. Each stage has a share of the
 * full durability that must be lost to leave it, and _passedParts adds up the shares already left
 * behind. Regained durability does not bring a stage back; enabling the view starts again from the
 * first. A crash jumps to the last stage. At least one stage is needed.
 */
namespace GamePhysics;

/// <summary>Shows an object in stages from intact to broken as its durability falls.</summary>
public class DestructableObjectView : SolidObjectView
{
    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private StateData[] _states = [];
    [Authored] private VisualEffect? _stateChangeVfx;

    private int _currentState;
    private float _maxDurability;

    /// <summary>The share of full durability that the stages passed so far have used up.</summary>
    private float _passedParts;

    public int CurrentState
    {
        get => _currentState;
        set => ApplyNewState(value);
    }

    protected int LastState => _states.Length - 1;

    protected virtual StateData[] GetStates() => _states;

    protected virtual void ApplyNewState(int index)
    {
        index = Math.Clamp(index, 0, LastState);
        if (index != _currentState)
        {
            _currentState = index;
            _stateChangeVfx?.Play();
            ShowCurrentState();
        }
    }

    protected void ShowCurrentState() => _renderer.Sprite = GetStates()[_currentState].Sprite;

    protected override void OnContentValidate(ContentReport report) => StateData.Validate(_states, report);

    protected override void OnEnabled()
    {
        ApplyNewState(0);
        _passedParts = 0;
        // ApplyNewState does nothing when the stage is already 0, so the sprite is set here as
        // well.
        _renderer.Sprite = _states[_currentState].Sprite;
    }

    protected override void OnAssign(IPhysicsObject physicsObject)
    {
        _maxDurability = physicsObject.MaxDurability;
        physicsObject.Crashed += () => ApplyNewState(LastState);
    }

    protected override void OnDurabilityChanged(float current, float delta)
    {
        var lost = (_maxDurability - current) / _maxDurability;
        // One hit can pass several stages. With shares of 0.25 and 0.5, a loss of 0.6 passes the
        // first (0.25) but not the second (0.75).
        while (_currentState < LastState && _passedParts + GetStates()[_currentState].DamagePart < lost)
        {
            _passedParts += GetStates()[_currentState].DamagePart;
            ApplyNewState(_currentState + 1);
        }
    }
}
