/*
 * Shows the first level of its entry and reports clicks, while LevelSelector decides which card is
 * selected. Assing sets what depends on the lock, and Select and Deselect set what depends on the
 * selection. The name is governed by both: its object is active only on an open card and its label
 * enabled only on a selected one, so it appears when both hold.
 */
namespace UI;

/// <summary>One card of the level carousel.</summary>
public sealed class LevelView : Component
{
    private const float SelectSeconds = 0.5f;
    private const float DeselectSeconds = 0.4f;

    [Authored] private Button _button = null!;
    [Authored] private Button _editbutton = null!;
    [Authored] private Image _image = null!;
    [Authored] private Label _levelName = null!;
    [Authored] private Label _levelSize = null!;
    [Authored] private Image _selector = null!;
    [Authored] private SceneObject _lock = null!;
    [Authored] private ToggleCollectionShower _stars = null!;
    [Authored] private float _deselectedScale = 0.8f;

    public event Action? Clicked;

    public event Action? EditClicked;

    public LevelDataWithSaves Data { get; private set; } = null!;

    public Widget RectTransform => this.Widget;

    public static string GetSizeText(LevelSize size) => size switch
    {
        LevelSize.Small => "Small level",
        LevelSize.Medium => "Medium level",
        LevelSize.Big => "Big level",
        _ => "",
    };

    public void Assing(LevelDataWithSaves data)
    {
        Data = data;
        var level = data.Levels[0];
        _levelName.Text = level.Name;
        _levelSize.Text = GetSizeText(level.Size);
        _image.Sprite = level.Image;

        var isOpen = !data.IsLocked;
        _levelName.SceneObject.IsActive = isOpen;
        _levelSize.SceneObject.IsActive = isOpen;
        _stars.SceneObject.IsActive = isOpen;
        _lock.IsActive = !isOpen;
        // A locked card takes no clicks on its main button, so the player cannot select it that
        // way.
        _button.Interactable = isOpen;
        if (isOpen)
            ShowComplexity(data);
    }

    public void Select() => SetSelected(true, 1, SelectSeconds);

    public void Deselect() => SetSelected(false, _deselectedScale, DeselectSeconds);

    protected override void OnCreated()
    {
        _button.Clicked += () => Clicked?.Invoke();
        _editbutton.Clicked += () => EditClicked?.Invoke();
        // Cards start in the deselected look without an animation, so only the selected one has to
        // be changed.
        Transform.LocalScale = new Vector2(_deselectedScale);
        _editbutton.SceneObject.IsActive = false;
        _levelName.Enabled = false;
    }

    private void ShowComplexity(LevelDataWithSaves data)
    {
        // Overrides the state set for an open card, hiding the stars when there is no complexity.
        // Running this for a locked card could bring its stars back.
        _stars.SceneObject.IsActive = data.Complexity > 0;
        _stars.SetVisible(data.Complexity, playAnimation: false);
    }

    private void SetSelected(bool isSelected, float scale, float seconds)
    {
        _selector.Enabled = isSelected;
        _levelName.Enabled = isSelected;
        // A quick change of selection can come before the last scaling has ended. Stopping it
        // keeps two tweens from pulling towards different sizes, such as 1 and 0.8.
        Transform.StopTweens();
        Transform.ScaleTo(scale, seconds);
    }
}
