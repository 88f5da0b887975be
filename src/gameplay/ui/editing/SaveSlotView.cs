/*
 * Draws a slot's name and selected state and passes on its clicks. A slot marked empty shows no
 * name and swallows clicks. Select and Deselect share SetSelected, which changes colour, marker
 * and height together.
 */
namespace UI;

/// <summary>One save slot, which rises when it is selected.</summary>
public sealed class SaveSlotView : Component
{
    private const float RiseTime = 1;
    private const float SinkTime = 0.5f;

    [Authored] private Button _button = null!;
    [Authored] private string _name = "V1";
    [Authored] private Label _text = null!;
    [Authored] private Image _selector = null!;
    [Authored] private Color _color = Color.White;
    [Authored] private Color _selectedColor = new(0.5f, 0.5f, 0.5f, 1);
    [Authored] private Transform _content = null!;
    [Authored] private bool _moveOnSelected = true;
    [Authored] private float _yShift = 50;
    [Authored] private bool _isEmpty = true;

    public event Action? Clicked;

    public string Name => _name;

    public void SetState(bool isEmpty)
    {
        _isEmpty = isEmpty;
        _text.Text = isEmpty ? "" : _name;
    }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    protected override void OnCreated() => _button.Clicked += () =>
    {
        if (!_isEmpty)
            Clicked?.Invoke();
    };

    private void SetSelected(bool isSelected)
    {
        // The marker's Enabled doubles as the stored state, so selecting twice does not restart
        // the rise.
        if (_selector.Enabled == isSelected)
            return;

        _text.Color = isSelected ? _selectedColor : _color;
        _selector.Enabled = isSelected;
        if (_moveOnSelected)
        {
            // A level can be saved from the pause screen.
            _content.StopTweens();
            // The targets are fixed heights, not steps, so a rise cut short still sinks back to 0.
            // By default it goes up to 50 and comes down in half the time.
            _content.MoveLocalYTo(isSelected ? _yShift : 0, isSelected ? RiseTime : SinkTime).Unscaled();
        }
    }
}
