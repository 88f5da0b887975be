/*
 * Turns the next OnConfirm of a view into a task, through a handler that serves one answer.
 */
namespace UI;

/// <summary>Lets a question be awaited.</summary>
public static class ConfirmationViewExtensions
{
    public static Task<bool> NextAnswer(this ConfirmationView view)
    {
        var answer = new TaskCompletionSource<bool>();
        view.OnConfirm += OnConfirm;
        return answer.Task;

        void OnConfirm(bool confirmed)
        {
            // Unsubscribes so that a later answer cannot reach SetResult, which throws on a
            // completed task.
            view.OnConfirm -= OnConfirm;
            answer.SetResult(confirmed);
        }
    }
}
