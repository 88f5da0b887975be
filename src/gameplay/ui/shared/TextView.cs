/*
 * Presents a label as a view whose text comes either from Assign or straight from Text, which
 * leaves Data as it was.
 */
namespace UI;

/// <summary>A text that is shown and hidden as a view.</summary>
public sealed class TextView : AssignableView<string>
{
    [Authored] private Label _text = null!;

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    public Color Color
    {
        get => _text.Color;
        set => _text.Color = value;
    }

    public Transform TextTransform => _text.Transform;

    protected override void OnAssign(string data) => Text = data;

    /// <summary>
    /// Takes a label from the children, inactive ones included, and adds one only when none is
    /// found.
    /// </summary>
    protected override void OnReset() =>
        _text = GetInChildren<Label>(includeInactive: true) ?? SceneObject.Add<Label>();
}
