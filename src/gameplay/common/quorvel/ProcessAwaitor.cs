/*
 * Makes any process usable with await. The compiler's await pattern asks IsCompleted first, hands
 * the rest of the method to OnCompleted if needed, and calls GetResult on resuming, which throws
 * for a failed or cancelled process.
 */
using System.Runtime.CompilerServices;

namespace Quorvel;

/// <summary>Waits for a process to end. One that fails or is cancelled resumes its caller with an exception.</summary>
public readonly struct ProcessAwaitor(IProcess process) : INotifyCompletion
{
    private readonly IProcess _process = process;

    /// <summary>
    /// False for failed and cancelled processes too; they pass through OnCompleted, which logs them
    /// and resumes at once.
    /// </summary>
    public bool IsCompleted => _process.Status == ProcessStatus.Completed;

    public void GetResult()
    {
        switch (_process.Status)
        {
            case ProcessStatus.Failed:
                throw new InvalidOperationException(Describe(_process));
            case ProcessStatus.Canceled:
                throw new OperationCanceledException(Describe(_process));
        }
    }

    public void OnCompleted(Action continuation)
    {
        var process = _process;
        process.StatusChanged += ResumeIfOver;
        // The process may have ended before the subscription, and then no further event would come
        // to resume the caller.
        ResumeIfOver(process.Status);

        void ResumeIfOver(ProcessStatus status)
        {
            if (status is not (ProcessStatus.Completed or ProcessStatus.Failed or ProcessStatus.Canceled))
                return;

            // Unsubscribed before resuming, so that a later status change cannot run the
            // continuation again.
            process.StatusChanged -= ResumeIfOver;
            if (status != ProcessStatus.Completed)
                Log.Warning(Describe(process));

            continuation();
        }
    }

    private static string Describe(IProcess process) => $"Process:<<{process}>> has status: {process.Status}";
}

/// <summary>Lets a process be awaited.</summary>
public static class ProcessExtensions
{
    public static ProcessAwaitor GetAwaiter(this IProcess process) => new(process);
}
