namespace Rewards;

/// <summary>Something the player can gain.</summary>
public interface IReward
{
    /// <summary>Raised only when the player really got something.</summary>
    event Action<IReward, IRewardGainResult>? Gained;

    /// <param name="context">Normally the <see cref="GlobalRewardsContext"/>.</param>
    IRewardGainResult Gain(object? context);
}

/// <summary>A reward that can be gained several times over.</summary>
public interface ICountableReward : IReward
{
    int Amount { get; }

    IRewardGainResult Gain(object? context, float multiplier);
}

/// <summary>A reward with an icon and texts.</summary>
public interface IShowableReward : IReward, IShowable;

/// <summary>Picks a reward for a context.</summary>
public interface IRewardContainer
{
    IReward GetReward(object? context);
}
