namespace Rewards;

/// <summary>What came of gaining a reward, in a form that a screen can show.</summary>
public interface IRewardGainResult
{
    bool Success { get; }
}

/// <summary>The thing that was gained.</summary>
public sealed class ShowableGeinResult(IShowable showable) : IRewardGainResult, IShowable
{
    public bool Success => true;

    public Task<Sprite?> GetIcon() => showable.GetIcon();

    public string GetInfo(object? context = null) => showable.GetInfo(context);
}

/// <summary>A message about what was gained, or why nothing was.</summary>
public sealed record TextGeinResult(string Message, bool Success) : IRewardGainResult;
