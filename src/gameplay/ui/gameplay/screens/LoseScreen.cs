namespace UI;

/// <summary>The end of a lost level, with the offer to keep its gold all the same.</summary>
public sealed class LoseScreen : EndScreen
{
    [Authored] private Button _playAgain = null!;
    [Authored] private Button _claimReward = null!;
    [Authored] private Button _rerollLevel = null!;

    public event Action? PlayAgainClicked;

    public event Action<OperationStateHandler>? ClaimRewardClicked;

    public event Action? RerollScenarioClicked;

    protected override void OnCreated()
    {
        base.OnCreated();
        _playAgain.Clicked += () => PlayAgainClicked?.Invoke();
        _claimReward.Clicked += () => Pay(ClaimRewardClicked);
        _rerollLevel.Clicked += () => RerollScenarioClicked?.Invoke();
    }
}
