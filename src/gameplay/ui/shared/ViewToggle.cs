namespace UI;

/// <summary>Shows one of two objects: its first child while off and its second while on, by default.</summary>
public sealed class ViewToggle : ViewBase
{
    [Authored] private SceneObject _onState = null!;
    [Authored] private SceneObject _offState = null!;
    [Authored] private bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set => SetState(value);
    }

    public void SetState(bool value)
    {
        _isOn = value;
        _onState.IsActive = value;
        _offState.IsActive = !value;
    }

    protected override void OnReset()
    {
        if (Transform.Children is [var off, var on, ..])
            (_offState, _onState) = (off.SceneObject, on.SceneObject);
    }

    protected override void OnContentValidate(ContentReport report) => SetState(_isOn);
}
