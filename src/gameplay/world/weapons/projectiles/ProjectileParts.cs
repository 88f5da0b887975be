namespace Weapons;

/// <summary>Carries a <see cref="SimpleProjectile"/> along.</summary>
public interface IProjectileMover : IDisposable
{
    void StartMove(Vector2 position, Vector2 direction, float speedMultiplier);

    void StopMove();
}

/// <summary>A mover that goes only so far.</summary>
public interface ILimitedProjectileMover : IProjectileMover
{
    event Action? LimitReached;
}

/// <summary>Notices what a <see cref="SimpleProjectile"/> meets.</summary>
public interface IProjectileContactDetector : IDisposable
{
    event Action<ContacnArgs>? Contact;

    void Acivate();

    void Deactivate();
}

/// <summary>Hurts what a <see cref="SimpleProjectile"/> has met.</summary>
public interface IProjectileDamager
{
    IEnumerable<IDamageResult> MakeDamage(IDamageArgs args);
}

/// <summary>Shows a <see cref="SimpleProjectile"/>.</summary>
public interface IProjectileView : IDisposable
{
    void Show();

    void Hide();

    void OnHit(Vector2 position, Vector2 normal);
}
