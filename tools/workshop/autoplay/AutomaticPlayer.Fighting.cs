using Enemies;
using Engine;
using Engine.Input;
using Engine.Physics;
using Weapons;
using World;

namespace Workshop;

// Monsters.
public sealed partial class AutomaticPlayer
{
    private const float Threatening = 5;
    private const float GunRange = 7;
    private const float SwingReach = 1.45f;
    private const float TooClose = 0.35f;
    private const float BlastRadius = 4.8f;

    private readonly List<Hit> _nearby = [];
    private readonly SimpleWeaponAim _aim = game.Find<SimpleWeaponAim>();

    private int _struggles;
    private float _backingOff;
    private float _lastBackedOff = -1;

    private IEnumerable<IEnemy> Monsters => _level.EnemiesController.Enemies
        .Concat(_level.EnemiesController.ExtraEnemies)
        .Where(monster => monster.Health.IsAlive);

    /// <summary>From the tap to the blow.</summary>
    private static float WindUp(IMeleeWeapon weapon) => 0.6f + 0.14f * weapon.Body.Mass;

    private static Vector2 VelocityOf(IEnemy monster) =>
        monster is IHumanoidEnemy { Human: { IsActive: true } human }
            ? human.Spine.Root.Rigidbody.Velocity
            : Vector2.Zero;

    private bool BreakFree()
    {
        if (!Me.Spine.Head.IsBinded)
            return false;

        Intent = "breaking free";

        // Two taps in three thoughts is about seven a second.
        if (++_struggles % 3 != 0)
            Thumbs.Tap(Key.Space);
        return true;
    }

    /// <summary>Runs from a burning fuse: away from it, or past it when a wall is too near.</summary>
    private bool Dodge()
    {
        Probe.Circle(Here, BlastRadius).All(LayerMask.Of("Default", "Front", "Furniture"), _nearby);
        var charge = _nearby.Select(hit => hit.Body).FirstOrDefault(body =>
            body?.Get<ExplosivesDetonator>() is { IsLit: true } && IsOnMyFloor(body.Position));
        if (charge is null || LevelNavigation.GetSpace(Here) is not { } floor)
            return false;

        Intent = "running from a fuse";
        var away = Maths.Sign(Here.X - charge.Position.X);
        var hasRoom = floor.HasPoint(Here with { X = charge.Position.X + away * BlastRadius * 0.8f });
        _steering = hasRoom ? away : -away;
        return true;
    }

    /// <summary>Whether a monster on its feet stands close by on the way to a place.</summary>
    private bool IsBarred(Vector2 target) => BestClub is not null && Monsters.Any(monster =>
        IsOnMyFloor(monster.Position) && Math.Abs(monster.Position.X - Here.X) < Threatening
        && monster is IHumanoidEnemy { Human.IsActive: true }
        && Wayfinder.Plan(Here, target) is { } plan && (plan.FirstPassage?.Position ?? target).X is var next
        && (monster.Position.X - Here.X) * (next - monster.Position.X) > 0);

    private bool Defend()
    {
        var range = Carried.Any(IsSafeGun) ? GunRange : Threatening;

        // A small creature that cowers against a wall cannot be reached, and is not worth the whole night.
        var near = Monsters.Where(monster => (monster is IHumanoidEnemy || !HasGivenUp(monster))
            && IsOnMyFloor(monster.Position) && Math.Abs(monster.Position.X - Here.X) < range);

        // One that lies on the floor can wait while another is still standing.
        return near.MinBy(monster => Math.Abs(monster.Position.X - Here.X)
            + (monster is IHumanoidEnemy { Human.IsActive: false } ? 2 : 0)) is { } threat && Fight(threat);
    }

    /// <summary>With nothing else to do, the key must be on the last monster.</summary>
    private bool Hunt()
    {
        if (IsOffered("QuickStart"))
            Tap(Key.Enter, takes: 0.3f);
        return Nearest(Monsters, monster => monster.Position) is { } prey && Fight(prey);
    }

    private bool Fight(IEnemy monster)
    {
        Intent = "fighting";
        if (IsOnMyFloor(monster.Position) && Math.Abs(monster.Position.X - Here.X) < GunRange
            && Carried.FirstOrDefault(IsSafeGun) is { } gun && !(HasGivenUp(monster) && BestClub is not null))
        {
            // A monster that stands inside the barrel's length is never hit, and is clubbed in the end.
            Persist(monster);
            var chest = monster is IHumanoidEnemy { Human.IsActive: true } ? 0.5f : 0;
            if (Wield(gun))
                ShootAt(monster.Position + new Vector2(0, chest));
            return true;
        }

        if (BestClub is not { } club)
            return false;

        if (Wield(club))
        {
            if (monster is not IHumanoidEnemy && Vector2.Distance(monster.Position, Here) < SwingReach)
                Persist(monster);

            // One that is coming anyway is met standing, with a swing begun in good time.
            var side = Maths.Sign(monster.Position.X - Here.X);
            var approach = -side * VelocityOf(monster).X;
            var gapAtBlow = Math.Abs(monster.Position.X - Here.X) - approach * WindUp(club);
            if (approach < 0.5f || !IsOnMyFloor(monster.Position))
                StrikeAt(monster.Position);
            else if (side != Facing)
                _steering = side;
            else if (gapAtBlow < SwingReach)
                Swing();
        }

        return true;
    }

    /// <summary>Gets within a swing of a point, faces it and swings. True when in place.</summary>
    private bool StrikeAt(Vector2 target)
    {
        var gap = target.X - Here.X;
        if (Math.Abs(gap) > SwingReach || Wayfinder.Plan(Here, target) is { FirstPassage: not null })
        {
            GoTo(target, within: SwingReach - 0.1f);
            return false;
        }

        if (Math.Abs(gap) < TooClose)
            _steering = _backingOff = Time.Now - _lastBackedOff < 0.5f ? _backingOff : -Maths.Sign(gap);
        else if (Maths.Sign(gap) != Facing)
            _steering = gap;
        else
            Swing();

        if (Math.Abs(gap) < TooClose)
            _lastBackedOff = Time.Now;
        return true;
    }

    private void Swing()
    {
        if (IsOffered("Hit"))
            Tap(Key.Space, takes: 0.15f);
        else
            _steering = Facing;
    }

    private void ShootAt(Vector2 target)
    {
        // A tap on the play field shows the aim, or moves it; the trigger then fires at it.
        if (!_aim.SceneObject.IsActiveInScene)
            Tap(Key.F, takes: 0.1f);
        else if (Vector2.Distance(_aim.Transform.Position, target) > 0.6f && Thumbs.TryClickWorld(target))
            _isPullingTrigger = false;
        else
            _isPullingTrigger = Maths.Sign(target.X - Here.X) == Facing;
    }
}
