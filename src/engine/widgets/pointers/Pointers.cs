namespace Engine.Widgets;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class Pointers
{
    /// <summary>The topmost graphic that stops a pointer at this point; null where the world shows through.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var point = Canvas.FromScreen(screenPoint);
        for (var i = Canvas.Roots.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvas.Roots[i].SceneObject, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press on the middle of this control would reach it: it is shown and not covered.</summary>
    public static bool CanReach(SceneObject control) =>
        control.IsActiveInScene
        && control.Get<Control>() is not { Interactable: false }
        && Listeners.Pressable(HitTest(Widget.Of(control).ScreenCenter)?.SceneObject) == control;

    private static Graphic? HitTest(SceneObject owner, Vector2 point)
    {
        if (!Canvas.Shows(owner) || owner.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        var pose = owner.Transform.Pose;
        var isInside = pose.Scale.X * pose.Scale.Y != 0 && Widget.Of(owner).PlacedBounds.Contains(pose.ToLocal(point));
        if (!isInside && owner.Get<Clip>() is { Enabled: true })
            return null;

        var children = owner.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i].SceneObject, point) is { } hit)
                return hit;
        }

        return isInside && owner.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic ? graphic : null;
    }
}
