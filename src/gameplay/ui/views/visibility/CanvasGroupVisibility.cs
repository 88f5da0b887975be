namespace UI;

/// <summary>Makes a canvas group solid and operable, or clear and deaf.</summary>
public class CanvasGroupVisibility : VisibilityComponent
{
    [Authored] private CanvasGroup _canvasGroup = null!;

    public override bool IsVisible => _canvasGroup.Alpha > 0;

    protected CanvasGroup Group => _canvasGroup;

    public override void Show() => _canvasGroup.SetShown(true);

    public override void Hide() => _canvasGroup.SetShown(false);

    public override void Reset() => _canvasGroup = Get<CanvasGroup>()!;
}
