namespace Weapons;

/// <summary>A weapon that carries spares of its own kind, and throws those before itself.</summary>
public interface IThrowingWeapon : IWeapon
{
    event Action? AmmoChanged;

    int MaxAmmo { get; }

    /// <summary>The spares and the weapon itself.</summary>
    int CurrentAmmo { get; }

    void Throw(ThrowArgs args);

    void OnPickedUpToPack(Human human, HumanArm arm);
}

/// <summary>A throw that is about to happen. The flag of both callbacks asks for a straight throw by force.</summary>
public sealed record ThrowArgs(
    Vector2 Position,
    Vector2 Target,
    Action<Vector2, bool> ThrowSelf,
    Action<IHumanPickableItem, Vector2, bool> ThrowOther);
