namespace Humans;

/// <summary>The hit points of anything that can be hurt and killed.</summary>
public sealed class Health(float maxValue, IDamageable owner) : IDamageable
{
    private readonly Subject<IDamageResult> _incomingDamage = new();
    private readonly float _maxValue = maxValue;
    private readonly IDamageable _owner = owner;
    private float _amount = maxValue;

    /// <summary>Raised with the new amount and the signed change.</summary>
    public event Action<float, float>? Changed;

    public event Action? Dead;

    public float Amount => _amount;

    public float MaxValue => _maxValue;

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
        _amount = isLethal ? 0 : _amount - loss;

        var result = DamageResult.Create(damage, _owner, loss, isLethal);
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

        _amount = MathF.Min(_amount + amount, _maxValue);
        Changed?.Invoke(_amount, amount);
    }

    public void HealFull() => Heal(MaxValue);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _incomingDamage.Subscribe(observer);
}
