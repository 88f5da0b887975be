/*
 * Writes two counts into a label through an authored format, so 3 broken of 10 reads "3/10" by
 * default.
 */
namespace UI;

/// <summary>Counts the broken containers.</summary>
public sealed class BoxProgressPanel : Component
{
    [Authored] private Label _boxCounter = null!;
    [Authored] private string _format = "{0}/{1}";

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public void SetCount(int broken, int all) => _boxCounter.Text = string.Format(_format, broken, all);
}
