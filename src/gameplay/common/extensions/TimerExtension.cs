/*
 * Writes each published remaining time into a label until the returned handle is disposed.
 */
namespace UtilityClasses;

/// <summary>Shows a timer's remaining time.</summary>
public static class TimerExtension
{
    public static IDisposable BindWithText(this Timer timer, Label text) =>
        timer.Subscribe(timeLeft => text.Text = timeLeft.ToString(Timer.DefaultFormat));
}
