namespace Services;

/// <summary>The store's prompt for a review. Either step may also throw a <see cref="ServiceException"/>.</summary>
public interface IReviewService
{
    /// <summary>Asks for the ticket that <see cref="Launch"/> needs.</summary>
    Task<ReviewAnswer> Prepare();

    /// <summary>Ends when the prompt has closed, or at once if the store chooses not to show it.</summary>
    Task<ReviewAnswer> Launch(int ticket);
}

/// <summary>What went wrong with a review prompt.</summary>
public enum ReviewError
{
    None,
    StoreUnreachable,
}

/// <summary>The review service's answer to either step.</summary>
public readonly record struct ReviewAnswer(ReviewError Error, int Ticket);
