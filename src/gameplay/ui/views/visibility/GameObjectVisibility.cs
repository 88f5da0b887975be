/*
 * The object's active flag is the only state, so a change made elsewhere shows in IsVisible too.
 */
namespace UI;

/// <summary>Activates and deactivates its object.</summary>
public sealed class GameObjectVisibility : VisibilityComponent
{
    public override bool IsVisible => SceneObject.IsActive;

    public override void Show() => SceneObject.IsActive = true;

    public override void Hide() => SceneObject.IsActive = false;
}
