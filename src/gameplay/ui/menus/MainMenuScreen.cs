/*
 * Forwards the level selector's play and edit requests, and the clicks on the quest tile, as
 * events of its own. Construct fills the quest tile and is separate from OnCreated, which wires
 * the buttons and writes the version. Construct adds a click handler to the tile whenever it shows
 * a quest, so call it once per screen.
 */
namespace UI;

/// <summary>The menu's resting screen: the level carousel, the quest and the version.</summary>
public sealed class MainMenuScreen : ViewBase
{
    [Authored] private Button _ideasButton = null!;
    [Authored] private LevelSelector _levelSelector = null!;
    [Authored] private Label _version = null!;
    [Authored] private UnlockObjecQuestView? _questView;

    private INativeReviewPopup? _popup;

    public event Action<Quest>? QuestClicked;

    public event Action<LevelData>? PlayClicked;

    public event Action<LevelData>? EditClicked;

    public event Action<LevelData>? LastEditClicked;

    public LevelSelector LevelSelector => _levelSelector;

    public void Construct(UniqueQuestsRegistry uniqueQuestsRegistry)
    {
        if (_questView is null)
            return;

        // Only the first active quest counts. A completed quest stays on show until its reward is
        // collected, so that the player can still click it.
        if (uniqueQuestsRegistry.ActiveQuests is not [{ Quest: var quest }, ..]
            || quest is { IsRewardCollected: true, Progress.IsCompleted: true })
        {
            _questView.Hide();
            return;
        }

        _questView.Assign(quest);
        _questView.Show();
        _questView.Clicked += clicked => QuestClicked?.Invoke(clicked);
    }

    public void ShowReviewPopup() => (_popup ??= new StoreReviewPopup()).ShowReview().Forget();

    protected override void OnCreated()
    {
        _levelSelector.PlayButtonClicked += level => PlayClicked?.Invoke(level);
        _levelSelector.EditButtonClicked += level => EditClicked?.Invoke(level);
        _levelSelector.LastEditButtonClicked += level => LastEditClicked?.Invoke(level);
        _ideasButton.Clicked += ShowReviewPopup;
        _version.Text = $"ver. {Application.Version}";
    }
}
