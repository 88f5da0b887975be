/*
 * Checks that a projectile assembled from separate parts starts them together at launch, and at
 * first contact deals its damage, stops them and reports completion. DartParts plays mover,
 * detector, damager and view in one component, so the test can read which roles are running and
 * trigger the contact itself, without physics or game time.
 */
using Damageables;
using Weapons;

namespace Gameplay.Tests;

public sealed class ProjectileTests
{
    [Fact]
    public void A_composed_projectile_starts_all_its_parts_and_stops_them_at_its_first_contact()
    {
        using var game = HeadlessGame.With(("templates/dart.yaml",
            "{ active: false, components: { SimpleProjectile: { damage: 3 }, DartParts: {} } }"));
        var dart = game.Place<SimpleProjectile>("dart");
        var parts = dart.Require<DartParts>();
        var reports = new List<string>();
        dart.Damaged += result => reports.Add($"dealt {result.Total.Amount}");
        dart.Completed += () => reports.Add("completed");

        // The template's damage of 3 and the 2 given here make up the 6 expected below.
        dart.Launch(new ProjectileLaunchArgs(Vector2.Zero, Vector2.UnitX, 2, 0, null, null, _ => 1));
        Assert.Equal((true, true, true), parts.Running);
        parts.Touch();

        Assert.Equal((false, false, false), parts.Running);
        Assert.Equal(["dealt 6", "completed"], reports);
    }
}

/// <summary>
/// One component fills all four roles that the projectile looks for. Its flags change only through
/// the projectile's own calls, so Running shows what the projectile has asked for.
/// </summary>
internal sealed class DartParts
    : Component, IProjectileMover, IProjectileContactDetector, IProjectileDamager, IProjectileView
{
    private (bool Moves, bool Detects, bool Shows) _running;

    public event Action<ContacnArgs>? Contact;

    public (bool, bool, bool) Running => _running;

    /// <summary>
    /// Stands for a collision. Without a subscriber it does nothing.
    /// </summary>
    public void Touch() => Contact?.Invoke(new ContacnArgs(Vector2.Zero, Vector2.UnitY));

    /// <summary>
    /// Hands the base damage back unchanged, so the reported total shows what the projectile worked
    /// out before asking.
    /// </summary>
    public IEnumerable<IDamageResult> MakeDamage(IDamageArgs args) =>
        [DamageResult.Create(new SimpleDamage(args.BaseDamage, null), null!, isLethal: false)];

    public void StartMove(Vector2 position, Vector2 direction, float speedMultiplier) => _running.Moves = true;

    public void StopMove() => _running.Moves = false;

    public void Acivate() => _running.Detects = true;

    public void Deactivate() => _running.Detects = false;

    public void Show() => _running.Shows = true;

    public void Hide() => _running.Shows = false;

    public void OnHit(Vector2 position, Vector2 normal) { }

    public void Dispose() { }
}
