namespace Humans;

/// <summary>The hit points of anything that can be hurt and killed.</summary>
public sealed class Health(float maxValue, IDamageable owner) : IDamageable
{
    private readonly Subject<IDamageResult> _incomingDamage = new();

    /// <summary>Raised with the new amount and the signed change.</summary>
    public event Action<float, float>? Changed;

    public event Action? Dead;

    public float Amount { get; private set; } = maxValue;

    public float MaxValue { get; } = maxValue;

    public bool Immortal { get; set; }

    public bool IsAlive => Amount > 0;

    public bool IsDead => Amount <= 0;

    /// <summary>
    /// Publishes a result even when nothing is lost. A lethal loss counts in full, beyond what was left.
    /// </summary>
    public IDamageResult ApplyDamage(IDamage damage)
    {
        var loss = IsDead || Immortal ? 0 : damage.Amount;
        var isLethal = IsAlive && loss >= Amount;
        Amount = isLethal ? 0 : Amount - loss;

        var result = DamageResult.Create(damage, owner, loss, isLethal);
        _incomingDamage.OnNext(result);
        if (loss > 0)
            Changed?.Invoke(Amount, -loss);
        if (isLethal)
            Dead?.Invoke();
        return result;
    }

    /// <summary>
    /// Revives the dead, too. The change reported is the amount asked for, even where the maximum caps it.
    /// </summary>
    public void Heal(float amount)
    {
        if (amount <= 0)
            return;

        Amount = MathF.Min(Amount + amount, MaxValue);
        Changed?.Invoke(Amount, amount);
    }

    public void HealFull() => Heal(MaxValue);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _incomingDamage.Subscribe(observer);
}
