namespace Damageables;

/// <summary>How hard a collision must be to hurt, and how much it hurts then.</summary>
public sealed class CollisionConfig : ConfigAsset
{
    [Authored] private float _impulseThreshold = 8;
    [Authored] private float _velocityThreshold = 3;
    [Authored] private float _collisionImpulseCoeff = 1;
    [Authored] private List<CollisionTag> _collisionTags = [];

    public float ImpulseThreshold => _impulseThreshold;

    public float VelocityThreshold => _velocityThreshold;

    public float CollisionImpulseCoeff => _collisionImpulseCoeff;

    public float GetCoeffByTag(string tag)
    {
        foreach (var entry in _collisionTags)
        {
            if (entry.Tag == tag)
                return entry.Multiplier;
        }

        return _collisionImpulseCoeff;
    }

    /// <summary>How much more, or less, a body with this tag hurts.</summary>
    public sealed class CollisionTag
    {
        [Authored] public string Tag { get; private set; } = "";
        [Authored] public float Multiplier { get; private set; }
    }
}
