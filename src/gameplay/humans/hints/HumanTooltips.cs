/*
 * Every picture goes through ShowOtherTooltip, which fills the bubble, fades it in and chains a
 * delayed fade-out. Each fade first stops the tweens on the canvas group, so a new picture or Hide
 * takes over from a fade in progress. IsShowing is set at once but cleared only when a fade-out is
 * done, and until then the bubble follows Target sideways.
 */
namespace Humans;

/// <summary>The speech bubble over the player's head.</summary>
public sealed class HumanTooltips : Component
{
    private const float FadeTime = 1;

    [Authored] private CanvasGroup _canvasGroup = null!;
    [Authored] private Sprite _defaultSprite = null!;
    [Authored] private Image _container = null!;
    [Authored] private Image _content = null!;
    [Authored] private Label _caption = null!;
    [Authored] private float _duration = 4;

    /// <summary>How a picture is shown.</summary>
    public enum Mode
    {
        /// <summary>The picture is the bubble.</summary>
        Full,
        ContentOnly,
        ContentWithText,
    }

    [Authored] public Transform? Target { get; set; }

    /// <summary>True until the bubble has faded out again.</summary>
    public bool IsShowing { get; private set; }

    public void ShowOtherTooltip(Sprite? sprite, Mode mode, string caption)
    {
        if (sprite is null)
            return;

        IsShowing = true;
        _container.Sprite = mode == Mode.Full ? sprite : _defaultSprite;
        _content.Sprite = sprite;
        _content.Enabled = mode != Mode.Full;
        _caption.Text = mode == Mode.ContentWithText ? caption : "";
        // With the default duration of 4, the bubble is opaque after 1 second, starts to fade at 5
        // and is gone at 6.
        FadeTo(1).OnDone(() => FadeOut(_duration));
        if (Target.Exists())
            Transform.Position = Target.Position;
    }

    public void ShowItemTooltip(IHumanPickableItem item)
    {
        if (item.Body.TryGet(out IShowable? showable))
            ShowIcon(showable).Forget();
    }

    public void ShowRandomItemTooltip(IReadOnlyList<IHumanPickableItem> items) =>
        ShowItemTooltip(Chance.Cosmetic.Pick(items));

    public void Hide() => FadeOut(delay: 0);

    protected override void OnCreated() => _canvasGroup.Alpha = 0;

    // Only sideways, or the bubble would bob with every step.
    protected override void OnLateFrame()
    {
        if (IsShowing && Target.Exists())
            Transform.Position = Transform.Position with { X = Target.DrawPose.Position.X };
    }

    private async Task ShowIcon(IShowable showable)
    {
        var icon = await showable.GetIcon();
        // The bubble may have been destroyed while the icon was loading. A null icon is turned
        // away by ShowOtherTooltip.
        if (!IsGone)
            ShowOtherTooltip(icon, Mode.ContentOnly, "");
    }

    private void FadeOut(float delay) => FadeTo(0).Delayed(delay).OnDone(() => IsShowing = false);

    /// <summary>
    /// Starts from the current alpha, so an interrupted fade carries on without a jump, though it
    /// still takes the whole FadeTime.
    /// </summary>
    private Tween FadeTo(float alpha)
    {
        _canvasGroup.StopTweens();
        return Tween.To(_canvasGroup, () => _canvasGroup.Alpha, value => _canvasGroup.Alpha = value, alpha, FadeTime);
    }
}
