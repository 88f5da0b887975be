namespace UI;

/// <summary>An item's icon with a number: a backpack slot, or one kind of item within reach.</summary>
public sealed class ItemView : PressableTile
{
    [Authored] private Label _text = null!;
    [Authored] private SceneObject? _keyHint;

    public IShowable? Data { get; private set; }

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    public Color TextColor
    {
        get => _text.Color;
        set => _text.Color = value;
    }

    public async Task Assing(IShowable showable)
    {
        Data = showable;
        NameAfter(showable);
        var picture = await showable.GetIcon();
        Image = GameModeUI.IconsConfig?.GetOther(picture);
        Text = "";
    }

    public void ShowKeyHint(bool isShown) => _keyHint?.IsActive = isShown;
}
