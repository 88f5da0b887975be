namespace UI;

/// <summary>Sounds the click of the button on its object, without waiting for a press animation.</summary>
public sealed class ButtonSound : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Sound2D _sound = new(SoundType.ButtonClick);

    protected override void OnContentReset() => _button = Get<Button>()!;

    protected override void OnCreated()
    {
        if (_button is AnimatingButton animating)
            animating.onPreClick += _sound.Play;
        else
            _button.Clicked += _sound.Play;
    }
}
