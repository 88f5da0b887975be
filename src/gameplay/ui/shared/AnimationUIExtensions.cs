/*
 * Runs an action once a button's press animation has had time to play, by starting a delay at each
 * click.
 */
namespace UI;

/// <summary>Lets a plain button's handler wait for the press animation.</summary>
public static class AnimationUIExtensions
{
    public const float DefaultDelay = 0.35f;

    public static IDisposable OnAnimationEndClick(this Button button, Action action)
    {
        button.Clicked += OnClicked;
        // Disposing ends the listening for clicks; it does not cancel a delay already started,
        // which is tied to the button.
        return Disposable.Create(() => button.Clicked -= OnClicked);

        void OnClicked() =>
            Executable.Delay(button.Get<IAnimation>()?.Duration ?? DefaultDelay, action, ignoreTimeScale: true)
                .DisposeWith(button);
    }
}
