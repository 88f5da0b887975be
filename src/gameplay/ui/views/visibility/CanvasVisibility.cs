/*
 * Show and Hide write the canvas's own Enabled flag and IsVisible reads it back, so the object
 * itself stays active.
 */
namespace UI;

/// <summary>Switches a canvas on and off.</summary>
public class CanvasVisibility : VisibilityComponent
{
    [Authored] private Canvas _canvas = null!;

    public override bool IsVisible => _canvas.Enabled;

    public override void Show() => _canvas.Enabled = true;

    public override void Hide() => _canvas.Enabled = false;

    public override void Reset() => _canvas = Get<Canvas>()!;
}
