namespace Damageables;

/// <summary>Lets a body part be hit directly, passing the damage to its human.</summary>
public sealed class DamageableBodyPart : Component, IDamageable
{
    [Authored] private BodyPart _bodyPart = null!;

    private Human Owner => _bodyPart.Parent.Owner;

    public IDamageResult ApplyDamage(IDamage damage) => Owner.ApplyDamage(damage, _bodyPart);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => Owner.Subscribe(observer);

    protected override void OnContentReset() => _bodyPart = Get<BodyPart>()!;
}
