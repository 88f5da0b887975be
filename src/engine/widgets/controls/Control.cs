/*
 * Remembers the press and the hover that pointer events report, and turns them into the Brightness
 * and Depth that WidgetPainter applies to the control's whole subtree. Both are worked out on each
 * read, so there is no look to refresh. A subclass that overrides OnPointerDown gets the pressed
 * look only if it calls the base.
 */
using Engine.Content;

namespace Engine.Widgets;

/// <summary>Something the player operates. It lights up under the mouse, sinks when pressed, dims when off.</summary>
public abstract class Control : Component, IPressListener, IHoverListener
{
    private const float HoverBrightness = 1.15f;
    private const float PressedBrightness = 0.85f;
    private const float DisabledBrightness = 0.55f;
    private const float PressDepth = 3;

    [Authored] private bool _interactable = true;

    private PointerEvent? _pressing;
    private bool _isHovered;

    public virtual bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>
    /// The first match wins, so a pressed control under the mouse shows 0.85 and not 1.15.
    /// </summary>
    internal float Brightness =>
        !Interactable ? DisabledBrightness : IsPressed ? PressedBrightness : _isHovered ? HoverBrightness : 1;

    internal float Depth => Interactable && IsPressed ? PressDepth : 0;

    private bool IsPressed => _pressing is { IsDown: true, IsTakenOver: false };

    public virtual void OnPointerDown(PointerEvent finger) => _pressing = finger;

    public virtual void OnPointerUp(PointerEvent finger) => _pressing = null;

    public void OnPointerEnter(PointerEvent finger) => _isHovered = true;

    public void OnPointerExit(PointerEvent finger) => _isHovered = false;

    protected override void OnDisabled()
    {
        // Cleared so that the control does not come back sunk or lit when enabled again.
        _pressing = null;
        _isHovered = false;
    }
}
