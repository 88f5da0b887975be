/*
 * Fires guns in a headless test room and checks hits, accuracy, ammunition, projectiles and the
 * automatic player's use of a pistol. The theories build template names from a gun's name, and a
 * fresh game serves each case. Most tests give a gun, aim with AimAt and then shoot, either with
 * FireOnce for a single round or by holding the space key. Results are read from the zombie's
 * health, the gun's Fired event and the backpack's content.
 */
using Damageables;
using Engine.Input;
using Humans;
using Weapons;

namespace Scenarios.Tests.Toys;

public sealed class GunTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each name is used for both guns/ and ammo/, so an entry needs a template in both folders.
    /// </summary>
    public static TheoryData<string> Guns =>
    [
        "pistol", "submachine-gun", "hand-cannon", "carbine", "assault-rifle", "sniper-rifle", "shotgun",
        "grenade-launcher", "rpg",
    ];

    [Fact]
    public void A_bullet_that_hits_scores_for_its_gun()
    {
        using var game = HeadlessGame.InTestRoom();
        var score = game.Find<Game.ScoreSystem>();
        var gun = game.Give("guns/sniper-rifle");

        game.AimAt(game.Dummy(4).Root.Position + new Vector2(0, 0.4f));
        game.FireOnce();
        game.RunUntil(() => score.TotalScore > 0, seconds: 1);

        Assert.Equal([gun], score.UsedItems.Values);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_facing_either_way_hits_a_zombie_at_8_units_about_as_often_as_its_accuracy_says(string name)
    {
        // Enough shots that a gun which ignored its accuracy, or missed more one way, falls outside three deviations.
        const int shotsEachWay = 50;
        using var game = HeadlessGame.InTestRoom();
        var gun = (IRangedWeapon)game.Give($"guns/{name}");
        var hits = new Dictionary<int, int> { [1] = 0, [-1] = 0 };

        // The keys are copied first because the loop writes to the dictionary it would otherwise
        // be enumerating.
        foreach (var side in hits.Keys.ToArray())
        {
            for (var shot = 0; shot < shotsEachWay; shot++)
            {
                // Reloading directly from a box spawned at 15 keeps ammunition out of the backpack
                // and out of what is measured.
                if (gun.IsEmpty)
                    gun.Reload(game.Spawn<IWeaponAmmo>($"ammo/{name}", 15, 1));
                // The place is taken from where the player stands now, so the range stays 8 even
                // if earlier shots have moved the player.
                var zombie = game.Dummy(game.Player.Root.Position.X + side * 8);
                game.AimAt(zombie.Root.Position + new Vector2(0, 0.4f));
                game.FireOnce();
                game.Run(0.8f);
                // A shot counts once however many pellets strike, since only a loss of health is
                // asked for.
                hits[side] += zombie.Health.Amount < zombie.Health.MaxValue ? 1 : 0;
                // The dummy is taken off the stage so that the next shot meets a fresh one at full
                // health.
                zombie.SceneObject.IsActive = false;
            }
        }

        output.WriteLine($"{name}: accuracy {gun.Accuracy}, right {hits[1]}, left {hits[-1]} of {shotsEachWay}");
        (int Shots, int Hits)[] tallies =
            [(shotsEachWay, hits[1]), (shotsEachWay, hits[-1]), (2 * shotsEachWay, hits.Values.Sum())];
        foreach (var (shots, hit) in tallies)
        {
            // This is the standard deviation of a proportion. With accuracy 0.8 and 50 shots it is
            // about 0.057, so the tolerance is about 0.175 and 32 to 48 hits pass. At accuracy 1
            // it is zero; the extra 0.005 then absorbs rounding but still allows no miss.
            var deviation = MathF.Sqrt(gun.Accuracy * (1 - gun.Accuracy) / shots);
            Assert.Equal(gun.Accuracy, hit / (float)shots, tolerance: 3 * deviation + 0.005f);
        }
        Assert.Same(gun, game.Player.Hands.Target);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_runs_empty_and_reloads_from_the_first_matching_box_in_the_backpack(string name)
    {
        using var game = HeadlessGame.InTestRoom();
        var gun = (IRangedWeapon)game.Give($"guns/{name}");
        // The box in front of the matching ones must not fit the gun, so the pistol gets shotgun
        // shells and the others pistol rounds.
        var other = game.Stow<IHumanPickableItem>(name == "pistol" ? "ammo/shotgun" : "ammo/pistol", slot: 1);
        game.Stow<IHumanPickableItem>($"ammo/{name}", slot: 2);
        var spare = game.Stow<IHumanPickableItem>($"ammo/{name}", slot: 3);
        var shots = 0;
        gun.Fired += () => shots++;
        game.AimAt(new Vector2(9, 1.5f));

        game.Hold(Key.Space);
        // One shot more than a full load can only come after a reload. A gun of 8 rounds fires its
        // ninth here and is left with 7.
        game.RunUntil(() => shots == gun.MaxAmmo + 1, seconds: 20);

        // Slot 2 is emptied while the misfit in slot 1 and the spare in slot 3 stay, which shows
        // that the first match was taken.
        Assert.Equal([gun, other, null, spare, null], game.Controller.Backpack.Content);
        Assert.Equal(gun.MaxAmmo - 1, gun.CurrentAmmo);
    }

    [Fact]
    public void An_empty_gun_only_clicks_until_it_comes_upon_a_box_on_the_floor()
    {
        using var game = HeadlessGame.InTestRoom();
        var gun = (IRangedWeapon)game.Give("guns/hand-cannon");
        var box = game.Spawn<ItemAsAmmo>("ammo/hand-cannon", 6, 0.3f);
        var shots = 0;
        gun.Fired += () => shots++;
        game.AimAt(new Vector2(9, 3));

        // The trigger is worked well past the last round, so the count would exceed MaxAmmo if an
        // empty gun still fired.
        game.Press(Key.Space, seconds: 8);
        Assert.Equal(gun.MaxAmmo, shots);
        game.Hold(Key.D);
        game.RunUntil(() => !gun.IsEmpty, seconds: 5);

        // Having filled the gun, the box must no longer offer itself as ammunition for it.
        Assert.False(box.IsMatch(gun));
    }

    [Fact]
    public void A_long_gun_hits_a_zombie_that_stands_nearer_than_its_muzzle()
    {
        using var game = HeadlessGame.InTestRoom();
        game.Give("guns/sniper-rifle");
        var zombie = game.Dummy(0.9f);

        // The crosshair is put far behind the dummy at 0.9, so the shot has to hit on the way and
        // not at the aimed point.
        game.AimAt(new Vector2(5, 1.5f));
        game.FireOnce();

        game.RunUntil(() => zombie.Health.IsDead, seconds: 0.5f);
    }

    [Fact]
    public void The_automatic_player_heals_itself_and_shoots_a_zombie_dead()
    {
        using var game = HeadlessGame.InTestRoom();
        game.Give("weapons/bat");
        var pistol = game.Spawn<IRangedWeapon>("guns/pistol", 1, 0.3f);
        game.Spawn<IHumanPickableItem>("gadgets/medical-kit", -1, 0.3f);
        // The wound has to leave at most half of the health, because the automatic player's Heal
        // ignores anything lighter.
        game.Player.Health.ApplyDamage(new SimpleDamage(70, null));
        var zombie = game.Zombie(17);

        new AutomaticPlayer(game).Play(seconds: 15);

        Assert.True(zombie.Health.IsDead);
        // At least three rounds must be gone, so a kill with the bat alone does not pass.
        Assert.True(pistol.CurrentAmmo <= pistol.MaxAmmo - 3);
        Assert.True(game.Player.Health.Amount > 50);
    }

    [Fact]
    public void A_bullet_rolls_once_for_a_body_and_never_passes_the_wall_behind_it()
    {
        using var game = HeadlessGame.InTestRoom();
        var zombie = game.Dummy(19.4f);
        var bullet = game.Place<Projectile>("projectiles/rifle-bullet");
        var (rolls, hasEnded) = (0, false);
        game.Run(0.5f);

        bullet.Completed += () => hasEnded = true;
        // The callback returns 0 and so lets the dummy go unharmed, which leaves the wall to end
        // the flight. Counting its calls shows how often the bullet rolled.
        bullet.Launch(new ProjectileLaunchArgs(new Vector2(18.7f, 0.6f), Vector2.UnitX, 1, 0, null, null, _ =>
        {
            rolls++;
            return 0;
        }));
        // One long frame makes the bullet meet body and wall within a single step, where a fast
        // projectile could skip one.
        game.RunFrame(0.1);

        Assert.True(hasEnded);
        Assert.Equal(1, rolls);
        Assert.Equal(zombie.Health.MaxValue, zombie.Health.Amount);
    }

    [Theory]
    [InlineData("grenade-launcher")]
    [InlineData("rpg")]
    public void A_pooled_shell_explodes_on_its_second_flight_as_on_its_first(string name)
    {
        using var game = HeadlessGame.InTestRoom();
        var gun = (IRangedWeapon)game.Give($"guns/{name}");
        game.Stow<IHumanPickableItem>($"ammo/{name}", slot: 1);
        var victims = new List<IDamageResult>();
        gun.Subscribe(victims.Add);

        foreach (var x in new[] { 8, -8 })
        {
            var zombie = game.Dummy(x);
            game.AimAt(new Vector2(x, 1.4f));
            game.FireOnce();
            game.RunUntil(() => zombie.Health.IsDead, seconds: 1.5f);
        }

        // Inactive objects are counted too: a single grenade after two shots proves that the
        // second flight reused the first one's object.
        Assert.Single(Scenes.FindAll<PhysicsGrenade>(includeInactive: true));
        Assert.Equal(2, victims.Count(result => result.IsLethal));
    }
}
