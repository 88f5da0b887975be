/*
 * Draws a scenario from a RerollData and reports the buttons as events, while the subscribers to
 * RerollClicked choose the next scenario. A scenario assigned while the screen is hidden is drawn
 * at once; one assigned while it is visible is played as a roll, slot by slot. The roll needs the
 * enemy icons from AssignCatalogs and the reward amount kept from the previous assignment.
 */
namespace UI;

/// <summary>Shows a level's scenario, and draws another one like a slot machine for a price.</summary>
public sealed class RerollScreen : AssignableView<RerollScreen.RerollData>
{
    private const float RollTime = 2.5f;
    /// <summary>
    /// Each slot starts this much after the one before and rolls equally long. With three slots the
    /// starts are at 0, 0.7 and 1.4 seconds, and the last roll ends at about 3.9.
    /// </summary>
    private const float SlotStagger = 0.7f;

    [Authored] private SceneObject _block = null!;
    [Authored] private SceneObject _animationBlock = null!;
    [Authored] private Button _playButton = null!;
    [Authored] private Button _rerollButton = null!;
    [Authored] private Button? _undoButton;
    [Authored] private Button _backButton = null!;
    [Authored] private PriceView _priceView = null!;
    [Authored] private ToggleCollectionShower _stars = null!;
    [Authored] private Image _levelImage = null!;
    [Authored] private SimpleShowableView _reward = null!;
    [Authored] private SimpleShowableView _item = null!;
    [Authored] private SimpleShowableView[] _enemies = [];
    [Authored] private Sound2D _rollSound = new(SoundType.ButtonClick);
    [Authored] private string _enemiesCountFormat = "Monsters: x{0}";
    [Authored] private Label _enemiesInfo = null!;
    [Authored] private Showable _emptySlot = new();

    private IReadOnlyList<IShowable> _allObjects = [];
    private Sprite[] _allEnemies = [];
    /// <summary>
    /// The amount the reward text counts up or down from in the next roll.
    /// </summary>
    private int _prevReward;

    public event Action? BackClicked;

    public event Action? PlayClicked;

    public event Action? UndoClicked;

    public event Action<OperationStateHandler>? RerollClicked;

    /// <summary>Every secret item there is.</summary>
    public IReadOnlyList<IShowable> AllObjects => _allObjects;

    public void AssignPrice(IPrice price) => _priceView.Assign(price);

    /// <summary>
    /// Await this before assigning a scenario to the visible screen: the icons are fetched one
    /// after another, and a roll is given the array as it stands.
    /// </summary>
    public async Task AssignCatalogs(IReadOnlyList<IShowable> objects, IReadOnlyList<IShowable> enemies)
    {
        _allObjects = objects;
        _allEnemies = new Sprite[enemies.Count];
        for (var i = 0; i < enemies.Count; i++)
            _allEnemies[i] = (await enemies[i].GetIcon())!;
    }

    public override void Refresh() => _priceView.Refresh();

    protected override void OnCreated()
    {
        _playButton.Clicked += () => PlayClicked?.Invoke();
        // RerollClicked is read at the click, so handlers added after creation are run too.
        _rerollButton.Clicked += () => PaidAction.Run(RerollClicked, _block);
        _undoButton?.Clicked += () => UndoClicked?.Invoke();
        _backButton.Clicked += () => BackClicked?.Invoke();
    }

    protected override void OnShown() => Refresh();

    protected override void OnAssign(RerollData data)
    {
        _levelImage.Sprite = data.LevelImage;
        _reward.Assign(data.Reward);
        _stars.SetVisible(data.Complexity, playAnimation: IsVisible);
        _item.Assign(data.SecretItem);
        _enemiesInfo.Text = string.Format(_enemiesCountFormat, data.EnemiesCount);

        // Gives exactly one entry per slot, which the indexing and zipping below rely on. With
        // three slots and two kinds the third gets _emptySlot; kinds beyond the last slot are
        // dropped.
        var kinds = _enemies.Select((_, i) => data.Enemies.ElementAtOrDefault(i) ?? _emptySlot).ToArray();
        if (IsVisible)
            PlayRollAnimation(kinds, data.Reward.Amount);
        else
            SetVisualData(kinds);

        // Must come after the roll has started, because the roll reads the old amount as its
        // starting point.
        _prevReward = data.Reward.Amount;
        Refresh();
    }

    private void SetVisualData(IShowable[] kinds)
    {
        foreach (var (slot, kind) in _enemies.Zip(kinds))
            slot.Assign(kind);
    }

    private void PlayRollAnimation(IShowable[] kinds, int reward)
    {
        _animationBlock.IsActive = true;
        _reward.PlayTextAnimation(_prevReward, reward, RollTime);
        foreach (var (index, slot) in _enemies.Index())
            Schedule.After(index * SlotStagger, () => Roll(slot, kinds[index]), this);
    }

    private void Roll(SimpleShowableView slot, IShowable kind)
    {
        slot.Assign(kind);
        slot.PlayRollAnimationForIcon(_allEnemies, RollTime, _rollSound.Play, () =>
        {
            // The last slot starts last and all roll for the same time, so its end is the end of
            // the whole animation.
            if (slot == _enemies[^1])
                _animationBlock.IsActive = false;
        });
    }

    /// <summary>A scenario as the player is shown it.</summary>
    public sealed class RerollData
    {
        public Sprite? LevelImage { get; set; }

        public int Complexity { get; set; }

        public required CurrencyReward Reward { get; set; }

        public required IShowable SecretItem { get; set; }

        /// <summary>The distinct kinds of monster.</summary>
        public IShowable[] Enemies { get; set; } = [];

        public int EnemiesCount { get; set; }
    }
}
