namespace Rewards;

/// <summary>A reward made in code.</summary>
public abstract class RewardBase : IReward
{
    public event Action<IReward, IRewardGainResult>? Gained;

    public IRewardGainResult Gain(object? context)
    {
        var result = ProcessGain(context);
        if (result.Success)
            Gained?.Invoke(this, result);

        return result;
    }

    protected static TextGeinResult NotUnlocked(string id) => new($"Could not unlock {id}", Success: false);

    /// <summary>An unlocked thing is shown if it has a look, and named if not.</summary>
    protected static IRewardGainResult Unlocked(string id, IShowable? look) =>
        look is null ? new TextGeinResult($"You unlock {id}", Success: true) : new ShowableGeinResult(look);

    protected abstract IRewardGainResult ProcessGain(object? context);
}
