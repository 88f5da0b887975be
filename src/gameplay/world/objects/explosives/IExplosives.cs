namespace World;

/// <summary>Something that blows up, as the damage of its blast sees it.</summary>
public interface IExplosives
{
    Transform Transform { get; }

    float MaxDamage { get; }

    /// <summary>The damage at a share of the blast's reach: 0 at its centre, 1 at its edge.</summary>
    float GetDamage(float mormolizedDistance);
}
