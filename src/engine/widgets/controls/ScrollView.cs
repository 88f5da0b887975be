using Engine.Content;

namespace Engine.Widgets;

/// <summary>A window onto a longer strip, which the player drags, flings or turns with the wheel.</summary>
/// <remarks>The content is anchored at the top of the view, or at its left when it scrolls sideways.</remarks>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float WheelStep = 96;

    // Both per second: how quickly a fling dies away, and how quickly its speed follows the finger's.
    private const float Friction = 5;
    private const float Grip = 20;

    [Authored] private Widget _content = null!;
    [Authored] private bool _sideways;

    /// <summary>The part that shows the content, where that is not the whole view.</summary>
    [Authored] private Widget? _window;

    private bool _isDragged;
    private float _speed;
    private float _lastDistance;

    public Widget Content => _content;

    /// <summary>From 0 at the left end to 1 at the right end.</summary>
    public float HorizontalPosition
    {
        get => Range > 0 ? Distance / Range : 0;
        set
        {
            _speed = 0;
            Distance = value * Range;
        }
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => 1 - HorizontalPosition;
        set => HorizontalPosition = 1 - value;
    }

    /// <summary>The way the content moves as the player reads on.</summary>
    private Vector2 Onward => _sideways ? -Vector2.UnitX : Vector2.UnitY;

    private Widget Window => _window ?? this.Widget;

    private float Range => Math.Max(Vector2.Dot(_content.Size - Window.Size, Vector2.Abs(Onward)), 0);

    private float Distance
    {
        get => Vector2.Dot(_content.Offset, Onward);
        set => _content.Offset = Onward * Math.Clamp(value, 0, Range);
    }

    /// <summary>Brings a child of the content as near as it can to this share of the way through the view.</summary>
    public void Reveal(Widget target, float share = 0.5f)
    {
        var window = Vector2.Dot(Window.Size, Vector2.Abs(Onward));
        var fromMiddle = -Vector2.Dot(_content.Transform.ToLocal(target.Center), Onward);
        _speed = 0;
        Distance = (Vector2.Dot(_content.Size, Vector2.Abs(Onward)) / 2) + fromMiddle - (window * share);
    }

    public void OnDragBegan(PointerEvent finger)
    {
        _isDragged = true;
        _speed = 0;
        _lastDistance = Distance;
    }

    public void OnDrag(PointerEvent finger)
    {
        if (_isDragged)
            Distance += Vector2.Dot(finger.Movement, Onward) / Canvas.Scale;
    }

    public void OnDragEnded(PointerEvent finger) => _isDragged = false;

    // A fling of this speed comes to rest one step further on.
    public void OnWheel(float notches) => _speed -= notches * WheelStep * Friction;

    // Switching the view off and on takes a running drag away from it.
    protected override void OnDisabled()
    {
        _isDragged = false;
        _speed = 0;
    }

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (_isDragged && seconds > 0)
        {
            _speed = float.Lerp((Distance - _lastDistance) / seconds, _speed, MathF.Exp(-Grip * seconds));
            _lastDistance = Distance;
        }
        else if (!_isDragged)
        {
            var slowed = Math.Abs(_speed) < 1 ? 0 : _speed * MathF.Exp(-Friction * seconds);
            Distance += (_speed - slowed) / Friction;
            _speed = slowed;
        }
    }
}
