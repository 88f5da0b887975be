/*
 * Moves a scroll view to a target widget, either through Reveal or with a tween of the horizontal
 * position.
 */
namespace Common;

/// <summary>Scrolls a view to one of its content's children.</summary>
public static class UIExtensions
{
    private const float SmoothFocusTime = 1;

    public static void HorizontalFocusOn(this ScrollView scrollRect, Widget target) => scrollRect.Reveal(target);

    public static void HorizontalFocusOnSmooth(this ScrollView scrollRect, Widget target)
    {
        var row = ContentOf(target).Transform.Children;
        var (first, last) = (row[0].LocalPosition.X, row[^1].LocalPosition.X);
        // Children at 0, 100 and 400 put the middle one at 0.25. The first and last child must
        // therefore be the outermost ones.
        var place = Maths.InverseLerp(first, last, target.Transform.LocalPosition.X);
        // Ends an earlier smooth scroll that would pull against the new one.
        scrollRect.StopTweens();
        Tween.To(scrollRect, () => scrollRect.HorizontalPosition, x => scrollRect.HorizontalPosition = x, place,
            SmoothFocusTime);
    }

    public static void VerticalFocusOn(this ScrollView scrollRect, Widget target, float focusPositionCoeff = 0.5f)
    {
        if (focusPositionCoeff is < 0 or > 1)
        {
            Log.Error("focusPosition must be in range 0 to 1");
            return;
        }

        // Reveal gets the coefficient flipped: 0.25 becomes 0.75.
        scrollRect.Reveal(target, 1 - focusPositionCoeff);
    }

    private static Widget ContentOf(Widget target) => target.Transform.Parent!.SceneObject.Require<Widget>();
}
