namespace Services;

/// <summary>A loaded advertisement, good for one showing. Disposing it takes it off the screen, silently.</summary>
public interface IAd : IDisposable
{
    event Action? Opened;

    event Action? Seen;

    event Action? Clicked;

    event Action<AdRevenue>? Paid;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <summary>What the network said about this advertisement, for the log.</summary>
    string Response { get; }

    /// <param name="rewarded">Called before <see cref="Closed"/> if a rewarded one was watched to its end.</param>
    void Show(Action rewarded);
}

/// <summary>What a showing earned, in millionths of the currency.</summary>
public readonly record struct AdRevenue(long Micros, string CurrencyCode);
