/*
 * Shows an item's icon on a button for a limited time and then hides itself. Two ring halves turn
 * at an even pace for the whole of that time, and the end of the right one's turn calls Hide.
 * Showing and hiding both rewind, so each offer starts from the same state.
 */
namespace UI.Gameplay;

/// <summary>Shows the item on offer inside a ring that closes as the offer runs out.</summary>
public sealed class ExtraHelpButton : AssignableView<IShowable>
{
    private const float CalmShare = 0.9f;

    [Authored] private Button _button = null!;
    [Authored] private Image _itemIcon = null!;
    [Authored] private float _showTime = 45;
    [Authored] private Transform _leftPart = null!;
    [Authored] private Transform _rightPart = null!;
    [Authored] private float _targetRotation = 180;

    public event Action? Clicked;

    public float ShowTime
    {
        get => _showTime;
        set => _showTime = value;
    }

    protected override void OnCreated() => _button.Clicked += () => Clicked?.Invoke();

    protected override void OnAssign(IShowable data) => _itemIcon.ShowIconOf(data);

    protected override void OnShown()
    {
        Rewind();
        // The shake waits for nine tenths of the time: with 45 seconds it starts at 40.5 and warns
        // for the last 4.5.
        _itemIcon.Transform.ShakeScale(seconds: 1, strength: 0.5f, rate: 1, randomness: 180, fadeOut: false)
            .Looping().Delayed(CalmShare * _showTime);
        _leftPart.TurnLocalTo(_targetRotation, _showTime).Eased(Ease.Linear);
        _rightPart.TurnLocalTo(_targetRotation, _showTime).Eased(Ease.Linear).OnDone(Hide);
    }

    protected override void OnHiden() => Rewind();

    private void Rewind()
    {
        // Running tweens are stopped before the values are reset, or they would go on changing
        // them.
        _leftPart.StopTweens();
        _rightPart.StopTweens();
        _itemIcon.Transform.StopTweens();
        _leftPart.LocalAngle = _rightPart.LocalAngle = 0;
        _itemIcon.Transform.LocalScale = Vector2.One;
    }
}
