/*
 * Keeps a value between two bounds and shows it as the fill of an image. Changes from code and
 * from the pointer both go through the Value setter, which clamps, refills the bar and raises
 * Changed if the value moved. A press acts as a drag, so the value jumps to the pointer at once,
 * without the pressed look of the base class.
 */
using Engine.Content;

namespace Engine.Widgets;

/// <summary>A value within a range, shown as a bar that the player can drag.</summary>
public sealed class Slider : Control, IDragListener
{
    [Authored] private float _min;
    [Authored] private float _max = 1;
    [Authored] private float _value;
    [Authored] private Image _fill = null!;

    public event Action<float>? Changed;

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            // Assigned again to pull the value into the new range and to refill the bar, whose
            // share changes even when the value does not.
            Value = _value;
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Max(_min, Math.Min(value, _max));
            _fill.Fill = _max > _min ? (_value - _min) / (_max - _min) : 0;
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public override void OnPointerDown(PointerEvent finger) => OnDrag(finger);

    public void OnDrag(PointerEvent finger)
    {
        if (Interactable)
        {
            var bar = _fill.Widget;
            // Local X counts from the middle of the bar, hence the 0.5: on a bar 200 wide, X = 50
            // gives 0.75 of the range.
            Value = float.Lerp(_min, _max, 0.5f + (bar.ToLocal(finger.Position).X / bar.Size.X));
        }
    }

    protected override void OnCreated() => Value = _value;
}
