/*
 * Adds the score, the stars and the multiplied reward to what EndScreen does with the same
 * LevelResult. Playing again is a plain event, while increasing the reward goes through the
 * inherited Pay, which is given the subscribers to IncreaseRewardClicked. UsedItemData wraps an
 * item so that a view made for any IShowable can show how much of it was used.
 */
namespace UI.Gameplay.Endgame;

/// <summary>The score and the reward of a won level, with the offer to multiply the reward.</summary>
public sealed class WinScreen : EndScreen
{
    public const string SCORE_FORMAT = "You win! Score: {0}";

    [Authored] private Label _scoreValue = null!;
    [Authored] private Button _playAgain = null!;
    [Authored] private Button _increaseReward = null!;
    [Authored] private SimpleShowableView _enlargeRewardView = null!;
    [Authored] private Label _rewardMultiplier = null!;
    [Authored] private ToggleCollectionShower _stars = null!;

    public event Action? TryAgainClicked;

    public event Action<OperationStateHandler>? IncreaseRewardClicked;

    protected override void OnCreated()
    {
        base.OnCreated();
        _playAgain.Clicked += () => TryAgainClicked?.Invoke();
        _increaseReward.Clicked += () => Pay(IncreaseRewardClicked);
    }

    protected override void OnAssign(LevelResult data)
    {
        base.OnAssign(data);
        _scoreValue.Text = string.Format(SCORE_FORMAT, data.Score);
        // A complexity of zero or less hides the whole row of stars.
        _stars.SceneObject.IsActive = data.Complexity > 0;
        _stars.SetVisible(data.Complexity);
        _enlargeRewardView.Assign(data.EnlargedReward!);
        _rewardMultiplier.Text = $"x{data.RewardMultiplier}";
    }

    /// <summary>One kind of item, with how many of it were used.</summary>
    public sealed class UsedItemData(IShowable item, int used, int all) : IShowable
    {
        private readonly IShowable _item = item;
        private readonly int _used = used;
        private readonly int _all = all;

        public bool IsAllUsed => _used >= _all;

        public Task<Sprite?> GetIcon() => _item.GetIcon();

        /// <summary>
        /// Only the context "name" gives the item's own text. Any other, null included, gives the
        /// count, such as "2/5" for 2 used of 5.
        /// </summary>
        public string GetInfo(object? context = null) => context is "name" ? _item.GetInfo(context) : $"{_used}/{_all}";
    }
}
