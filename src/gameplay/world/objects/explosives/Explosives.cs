namespace World;

/// <summary>A charge that a detonator or a projectile sets off, once each time it is enabled.</summary>
public sealed class Explosives : Charge
{
    [Authored] private MethodCall[] _onExplosion = [];
    [Authored] private bool _detoucheVFX;
    [Authored] private SceneObject _vfx = null!;

    private bool _acivated;

    /// <summary>Explodes as the sequence is read, so read it to the end.</summary>
    public IEnumerable<IDamageResult> Detonate(IDamageDealer? initiator)
    {
        if (_acivated)
            yield break;

        _acivated = true;
        var source = new ExplosionDamageSource(this, initiator);
        foreach (var affected in PushBodies())
        {
            Heat(affected);
            if (Hurt(affected, source) is { } result)
                yield return result;
        }

        ShowBlast(_vfx, _detoucheVFX);
        Array.ForEach(_onExplosion, call => call.Invoke());
        Credit(initiator);
    }

    protected override void OnContentValidate(ContentReport report) =>
        Array.ForEach(_onExplosion, call => call.Validate(report));

    protected override void OnEnabled()
    {
        _acivated = false;
        _vfx.IsActive = false;
    }
}
