/*
 * Keeps its state in the Data of the base class and draws it as a colour and a scale. Setting IsOn
 * to a new value, as a click does, animates the change and raises OnStateChanged;
 * SetStateWithoutNotify draws it at once and tells nobody. Both reach ApplyState through Assign.
 */
namespace UI;

/// <summary>An on/off switch whose image changes colour and size with its state.</summary>
public sealed class AnimatingViewToggle : AssignableView<bool>
{
    [Authored] private Button _button = null!;
    [Authored] private Image _image = null!;
    [Authored] private float _duration = 0.6f;
    [Authored] private Color _onColor = Color.White;
    [Authored] private float _onScale = 1;
    [Authored] private Color _offColor = Color.White;
    [Authored] private float _offScale = 0.7f;

    /// <summary>
    /// Set before Assign, because OnAssign receives only the state and reads from here how to draw
    /// it.
    /// </summary>
    private bool _useAnimation;

    public event Action<bool>? OnStateChanged;

    public bool IsOn
    {
        get => Data;
        set
        {
            if (value == Data)
                return;

            _useAnimation = true;
            Assign(value);
            OnStateChanged?.Invoke(value);
        }
    }

    public void SetStateWithoutNotify(bool isOn)
    {
        _useAnimation = false;
        Assign(isOn);
    }

    protected override void OnCreated() => _button.Clicked += () => IsOn = !Data;

    protected override void OnAssign(bool data) => ApplyState(data, _useAnimation);

    private void ApplyState(bool isOn, bool animate)
    {
        // A tween still running would keep writing over the new state. The colour tween belongs to
        // the image and the scale tween to its transform, so both are stopped.
        _image.StopTweens();
        _image.Transform.StopTweens();
        var (color, scale) = isOn ? (_onColor, _onScale) : (_offColor, _offScale);
        if (animate)
        {
            Tween.To(_image, () => _image.Color, value => _image.Color = value, color, _duration);
            _image.Transform.ScaleTo(scale, _duration);
        }
        else
        {
            _image.Color = color;
            _image.Transform.LocalScale = new Vector2(scale);
        }
    }
}
