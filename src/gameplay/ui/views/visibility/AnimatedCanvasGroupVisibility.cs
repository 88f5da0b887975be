/*
 * Show and Hide start a fade of the group and, if a scale target is set, a change of its size, and
 * leave the final state to the base class when the fade is done. The pointer is blocked from the
 * start of Show to the end of Hide.
 */
namespace UI;

/// <summary>Fades a canvas group in and out, popping a part of it. It takes input only while fully shown.</summary>
public sealed class AnimatedCanvasGroupVisibility : CanvasGroupVisibility
{
    [Authored] private Transform? _scaleTarget;
    [Authored] private float _showScale = 1.1f;
    [Authored] private Ease _showEase = Ease.Linear;
    [Authored] private float _hideScale;
    [Authored] private Ease _hideEase = Ease.Linear;
    [Authored] private float _showDuration = 0.55f;
    [Authored] private float _hideDuration = 0.3f;

    public override void Show()
    {
        Group.BlocksPointer = true;
        _scaleTarget?.PopIn(_hideScale, _showScale, _showDuration, _showEase);
        FadeTo(1, _showDuration).Eased(_showEase).OnDone(base.Show);
    }

    public override void Hide()
    {
        // Input stops at once, not when the fade ends.
        Group.Interactable = false;
        _scaleTarget?.ShrinkOut(_hideScale, _hideDuration, _hideEase);
        FadeTo(0, _hideDuration).Eased(_hideEase).OnDone(base.Hide);
    }

    private Tween FadeTo(float alpha, float seconds) =>
        Tween.To(Group, () => Group.Alpha, value => Group.Alpha = value, alpha, seconds).Unscaled();
}
