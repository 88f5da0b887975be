/*
 * Numbers tickets from 1 and opens a sheet on Launch when no fault is set. Both steps go through
 * Answer, which waits, throws under Crash and otherwise returns the ticket it was given.
 */
namespace Services;

/// <summary>A review prompt that only says thank you.</summary>
public sealed class OfflineReviewService : StandIn, IReviewService
{
    [Authored] private Sheet _sheet = null!;

    private int _lastTicket;

    public Task<ReviewAnswer> Prepare() => Answer(++_lastTicket);

    public async Task<ReviewAnswer> Launch(int ticket)
    {
        var answer = await Answer(ticket);
        if (Fault == Fault.None)
            await _sheet.Ask();

        return answer;
    }

    private async Task<ReviewAnswer> Answer(int ticket)
    {
        await RoundTrip();
        ThrowIfCrashed();
        return new ReviewAnswer(IsFailing ? ReviewError.StoreUnreachable : ReviewError.None, ticket);
    }
}
