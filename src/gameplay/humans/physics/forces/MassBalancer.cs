/*
 * Weighs both groups once on creation, then redistributes those recorded totals whenever the
 * balance changes. Each body keeps its share of its group's mass. The frame callback feeds
 * _balance through the property, so a direct change to the field takes effect too.
 */
namespace Humans;

/// <summary>Shifts mass between two groups of bodies without changing the total.</summary>
public sealed class MassBalancer : Component
{
    public const float MIDDLE = 0.5f;

    [Authored] private float _balance = MIDDLE;
    [Authored] private Body[] _left = [];
    [Authored] private Body[] _right = [];
    [Authored] private float _minMass = 0.1f;

    /// <summary>A balance to try out while tuning.</summary>
    [Authored] private float _fromEditor = MIDDLE;

    private float _lastValue;
    private float _leftTotalMass;
    private float _rightTotalMass;
    private float[] _leftWeight = [];
    private float[] _rightWeight = [];

    /// <summary>From 0, all on the left, through <see cref="MIDDLE"/>, as built, to 1, all on the right.</summary>
    public float Balance
    {
        get => _balance;
        set
        {
            var balance = Maths.Clamp01(value);
            if (balance == _lastValue)
                return;

            _balance = _lastValue = balance;
            UpdateBalance();
        }
    }

    protected override void OnCreated()
    {
        (_leftTotalMass, _leftWeight) = Weigh(_left);
        (_rightTotalMass, _rightWeight) = Weigh(_right);
    }

    protected override void OnFrame() => Balance = _balance;

    protected override void OnContentValidate(ContentReport report)
    {
        // Until OnCreated has weighed the group, the weights are empty and the lengths differ, so
        // there is nothing to balance yet.
        if (_left.Length > 0 && _leftWeight.Length == _left.Length)
            Balance = _fromEditor;
    }

    private static (float Total, float[] Weights) Weigh(Body[] group)
    {
        var total = group.Sum(body => body.Mass);
        return (total, [.. group.Select(body => body.Mass / total)]);
    }

    /// <summary>
    /// The first unit of balance brings in massA, the second massB. With totals of 4 left and 6
    /// right, a Balance of 0.75 gives the left 0.5 and so 2, and the right 1.5 and so 6 + 2 = 8.
    /// </summary>
    private static float GetCurrentMass(float massA, float massB, float balance) =>
        Maths.Clamp01(balance) * massA + Maths.Clamp01(balance - 1) * massB;

    private void UpdateBalance()
    {
        Share(GetCurrentMass(_leftTotalMass, _rightTotalMass, (MIDDLE - _balance) * 2 + 1), _left, _leftWeight);
        Share(GetCurrentMass(_rightTotalMass, _leftTotalMass, _balance * 2), _right, _rightWeight);
    }

    private void Share(float mass, Body[] group, float[] weights)
    {
        // A group emptied at either end still keeps _minMass on each body, so there the sum can
        // exceed the recorded total.
        for (var i = 0; i < weights.Length; i++)
            group[i].Mass = Math.Clamp(mass * weights[i], _minMass, float.MaxValue);
    }
}
