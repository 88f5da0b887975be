/*
 * Both parts are switched together, but IsVisible needs both, so it turns false as soon as other
 * code switches off either one.
 */
namespace UI;

/// <summary>Switches one image and one text on and off.</summary>
public sealed class ImageAndTextVisibility : VisibilityComponent
{
    [Authored] private Image _image = null!;
    [Authored] private Label _text = null!;

    public override bool IsVisible => _text.Enabled && _image.Enabled;

    public override void Show() => _text.Enabled = _image.Enabled = true;

    public override void Hide() => _text.Enabled = _image.Enabled = false;

    public override void Reset() => (_image, _text) = (Get<Image>()!, Get<Label>()!);
}
