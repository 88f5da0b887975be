namespace World;

/// <summary>Something that sets off a charge, once.</summary>
public abstract class ExplosivesDetonator : Component
{
    /// <summary>The wait when the fuse is skipped. It is what makes a chain of blasts ripple.</summary>
    public const float MinDelay = 0.07f;

    [Authored] private Explosives _explosives = null!;

    public bool Acivated { get; protected set; }

    /// <summary>It is going to go off, whatever anybody does.</summary>
    public virtual bool IsLit => Acivated;

    protected override void OnContentReset() => _explosives = Get<Explosives>()!;

    protected void Explode(IDamageDealer? initiator)
    {
        foreach (var _ in _explosives.Detonate(initiator))
        {
            // The blast happens as its results are read.
        }
    }
}
