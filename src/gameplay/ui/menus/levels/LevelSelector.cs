/*
 * Builds one card per developer level from the saved progress, and raises the play and edit events
 * with the selected level. OnStarted lists the levels, makes the cards and selects one, in that
 * order, because selecting needs a card. Clicks on cards change _selected, which the play and edit
 * buttons then send on. An entry's Levels starts with the developer's level, followed by the
 * player's own levels on the same map.
 */
namespace UI;

/// <summary>The strip of level cards, which decides which levels are open and keeps one selected.</summary>
public sealed class LevelSelector : Component
{
    /// <summary>How many levels that are not yet completed are open.</summary>
    public const int UNLOCK_RANGE = 2;

    private readonly List<LevelView> _levelViews = [];

    [Authored] private LevelView _cardTemplate = null!;
    [Authored] private ScrollView _scroll = null!;
    [Authored] private Widget _container = null!;
    [Authored] private Button _playButton = null!;
    [Authored] private Button? _editButton;
    [Authored] private Button? _lastEditedButton;

    private IReadOnlyList<LevelDataWithSaves> _levels = [];
    private LevelData _selected = null!;
    /// <summary>
    /// The card that is highlighted and scrolled to. It is null until the first selection.
    /// </summary>
    private LevelView? _lastSelectedView;

    public event Action<LevelData>? PlayButtonClicked;

    public event Action<LevelData>? EditButtonClicked;

    public event Action<LevelData>? LastEditButtonClicked;

    public IReadOnlyList<LevelView> Cards => _levelViews;

    public LevelData Selected => _selected;

    public void Assing(IReadOnlyList<LevelDataWithSaves> levels)
    {
        _levels = levels;
        foreach (var entry in levels)
        {
            var card = _cardTemplate.Instantiate(_container.Transform);
            card.SceneObject.Name = entry.Levels[0].Id;
            card.Assing(entry);
            card.Clicked += () => OnLevelClicked(card);
            card.EditClicked += () => OnEditClicked(card);
            _levelViews.Add(card);
        }
    }

    /// <summary>
    /// Out-of-range indexes go to the nearest end: with five cards, 9 selects the last and -3 the
    /// first. There must be at least one card, since Math.Clamp throws when the upper bound is -1.
    /// </summary>
    public void Select(int index) => OnLevelClicked(_levelViews[Math.Clamp(index, 0, _levelViews.Count - 1)]);

    public void PlayClicked() => PlayButtonClicked?.Invoke(_selected);

    public void EditClicked() => EditButtonClicked?.Invoke(_selected);

    public void RunLastEditedLevel() => LastEditButtonClicked?.Invoke(_selected);

    protected override void OnCreated()
    {
        _playButton.Clicked += PlayClicked;
        _editButton?.Clicked += EditClicked;
        _lastEditedButton?.Clicked += RunLastEditedLevel;
    }

    protected override void OnStarted()
    {
        Assing(ListLevels(GameDataManager.Instance));

        // The first card is the tutorial, which the player has just come through.
        Select(1);

        // The cards have no places to scroll to until they have been laid out.
        Schedule.AfterFrames(2, ScrollToSelected, this);
    }

    private static List<LevelDataWithSaves> ListLevels(GameDataManager data)
    {
        var entries = new List<LevelDataWithSaves>();
        // Used up only by levels not yet completed, because && skips the decrement for completed
        // ones. With a range of 2 and levels done, new, new, new, done, the two first new ones are
        // open, the third is locked and the last is open.
        var allowance = UNLOCK_RANGE;
        foreach (var level in data.DeveloperLevels)
        {
            var progress = data.LevelsData.GetLevelInfo(level.Id);
            entries.Add(new LevelDataWithSaves(level.MapID, progress.IsCompleted, progress.Complexity)
            {
                IsLocked = !progress.IsCompleted && allowance-- <= 0,
                Levels = [level, .. data.UserLevels.Where(own => own.MapID == level.MapID)],
            });
        }

        return entries;
    }

    private void OnLevelClicked(LevelView card)
    {
        // Deselecting comes first, so that clicking the card already selected leaves it selected.
        _lastSelectedView?.Deselect();
        _lastSelectedView = card;
        card.Select();
        _selected = card.Data.Levels[0];
        ScrollToSelected();
    }

    private void OnEditClicked(LevelView card)
    {
        var slots = _levels.First(entry => entry.MapID == card.Data.MapID).Levels;
        // Prefers the player's first own level on this map, at index 1, and falls back to the
        // developer's at 0. The highlighted card does not change.
        _selected = slots[slots.Count > 1 ? 1 : 0];
        EditClicked();
    }

    /// <summary>
    /// Needs a selection to have been made, which is why OnStarted selects before it schedules
    /// this.
    /// </summary>
    private void ScrollToSelected() => _scroll.HorizontalFocusOnSmooth(_lastSelectedView!.RectTransform);
}
