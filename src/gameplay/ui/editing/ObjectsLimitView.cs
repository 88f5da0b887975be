/*
 * Shows the used weight on a slider, colours the fill by the used share and drives the animator's
 * Limit flag. SetValue works the flag out from Max, so Max has to be set before Value; changing a
 * bound afterwards recolours the gauge but leaves the flag as it was.
 */
namespace UI;

/// <summary>The gauge of a level's weight budget, which raises the alarm when the budget is exceeded.</summary>
public sealed class ObjectsLimitView : Component
{
    private const string LimitParameter = "Limit";

    [Authored] private Slider _slider = null!;
    [Authored] private Image _fill = null!;
    [Authored] private Gradient _gradient = null!;
    [Authored] private Animator _animator = null!;

    public float Max
    {
        get => _slider.Max;
        set => SetMaxValue(value);
    }

    public float Min
    {
        get => _slider.Min;
        set => SetMinValue(value);
    }

    public float Value
    {
        get => _slider.Value;
        set => SetValue(value);
    }

    public bool Overflow
    {
        get => _animator.GetBool(LimitParameter);
        set => _animator.SetBool(LimitParameter, value);
    }

    public bool IsFull => Value == Max;

    /// <summary>
    /// Min plays no part: 25 of 100 gives 0.25. A Max of zero or less gives 0 instead of dividing.
    /// </summary>
    public float GetFracture() => Max > 0 ? Value / Max : 0;

    public void SetMaxValue(float value)
    {
        _slider.Max = value;
        Recolor();
    }

    public void SetMinValue(float value)
    {
        _slider.Min = value;
        Recolor();
    }

    public void SetValue(float value)
    {
        // Reaching the limit exactly is allowed: with a Max of 100, a value of 100 leaves the
        // alarm off and 101 raises it.
        Overflow = Max < value;
        _slider.Value = value;
        Recolor();
    }

    private void Recolor() => _fill.Color = _gradient.Evaluate(GetFracture());
}
