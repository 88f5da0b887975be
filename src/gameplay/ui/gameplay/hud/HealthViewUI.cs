/*
 * Redraws a bar's length and colour from the share of health left, both on damage and on other
 * changes of the amount. With 30 of 120 left, the fill and the gradient position are 0.25.
 */
namespace UI;

/// <summary>A bar that shortens and changes colour with a health.</summary>
public sealed class HealthViewUI : HealthView
{
    [Authored] private Image _image = null!;
    [Authored] private Gradient _gradient = null!;

    private Health? _followed;

    public float GetFracture() => Health.Amount / Health.MaxValue;

    protected override void OnAssign()
    {
        // Healing gives no damage result.
        _followed?.Changed -= OnChanged;
        // Bars are reused, so the previous health is let go before the new one is followed.
        _followed = Health;
        _followed.Changed += OnChanged;
        Redraw();
    }

    protected override void OnDamaged(IDamageResult result) => Redraw();

    private void OnChanged(float amount, float change) => Redraw();

    private void Redraw()
    {
        _image.Fill = GetFracture();
        _image.Color = _gradient.Evaluate(_image.Fill);
    }
}
