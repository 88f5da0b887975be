namespace UI;

/// <summary>The moves that views share. They ignore the time scale, so that a popup can open in a pause.</summary>
internal static class VisibilityExtensions
{
    private const float GrowingShare = 0.7f;

    public static void SetShown(this CanvasGroup group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.Interactable = group.BlocksPointer = isShown;
    }

    public static void PopIn(this Transform target, float from, float peak, float seconds, Ease ease)
    {
        target.StopTweens();
        target.LocalScale = new Vector2(from);
        target.ScaleTo(peak, seconds * GrowingShare).Eased(ease).Unscaled()
            .Then(target.ScaleTo(1, seconds * (1 - GrowingShare)).Eased(ease).Unscaled());
    }

    public static void ShrinkOut(this Transform target, float to, float seconds, Ease ease)
    {
        target.StopTweens();
        target.ScaleTo(to, seconds).Eased(ease).Unscaled();
    }
}
