/*
 * Flips a flag on a click, shows it by enabling the tick, and raises Changed when the flag takes a
 * new value.
 */
using Engine.Content;

namespace Engine.Widgets;

/// <summary>A box that a click ticks or clears.</summary>
public sealed class Toggle : Control, IClickListener
{
    [Authored] private bool _isOn;
    [Authored] private Graphic _tick = null!;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _tick.Enabled = _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// XOR with true flips the flag and with false keeps it, so a toggle that is off ignores
    /// clicks.
    /// </summary>
    public void OnPointerClick(PointerEvent finger) => IsOn ^= Interactable;

    /// <summary>
    /// Sets the tick directly, so the authored state shows without raising Changed.
    /// </summary>
    protected override void OnCreated() => _tick.Enabled = _isOn;
}
