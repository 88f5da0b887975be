/*
 * Fills the common parts of an end screen from a LevelResult and passes on the exit click.
 * Subclasses add their own buttons and must call the base OnCreated, or exit stays dead.
 */
namespace UI;

/// <summary>What the win and lose screens share: the items used, the reward, and a price for getting more.</summary>
public abstract class EndScreen : AssignableView<LevelResult>
{
    public const string USED_ITEMS_FORMAT = "{0}% objects used";

    [Authored] private SceneObject _block = null!;
    [Authored] private Label _itemsUsedValue = null!;
    [Authored] private PriceView _increaseRewardPrice = null!;
    [Authored] private SimpleShowableView _rewardView = null!;
    [Authored] private Button _exit = null!;

    public event Action? ExitClicked;

    protected override void OnCreated() => _exit.Clicked += () => ExitClicked?.Invoke();

    protected override void OnAssign(LevelResult data)
    {
        _itemsUsedValue.Text = string.Format(USED_ITEMS_FORMAT, data.PercentUsedItems);
        _rewardView.Assign(data.Reward!);
        _increaseRewardPrice.Assign(data.EnlargedRewardPrice!);
    }

    /// <summary>
    /// The block stays up until the handler completes the operation it is given, so each handler
    /// has to see to that.
    /// </summary>
    protected void Pay(Action<OperationStateHandler>? request) => PaidAction.Run(request, _block);
}
