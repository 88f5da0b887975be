/*
 * Shows one of two labels, depending on whether the quest is completed, and sends the quest along
 * with each click. Completion is read only in Assign, so assign the quest again to show later
 * progress.
 */
namespace UI;

/// <summary>The main screen's tile for the quest that unlocks an object.</summary>
public sealed class UnlockObjecQuestView : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Label _simpleText = null!;
    [Authored] private Label _completedText = null!;

    private Quest _quest = null!;

    public event Action<Quest>? Clicked;

    public void Assign(Quest quest)
    {
        _quest = quest;
        _completedText.SceneObject.IsActive = quest.Progress.IsCompleted;
        _simpleText.SceneObject.IsActive = !quest.Progress.IsCompleted;
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnCreated() => _button.Clicked += () => Clicked?.Invoke(_quest);
}
