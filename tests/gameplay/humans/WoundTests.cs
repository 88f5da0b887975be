/*
 * Checks what damage does to the look of a human: wound states on body parts, severed limbs, blood
 * stains and floating damage numbers. The tests hit a chosen part through one helper, let the game
 * run some frames or seconds, then read the views found in the running scenes. Stains and numbers
 * are looked up from their providers at the moment of reading, so the order of hit, run and read
 * matters.
 */
using Common;
using Damageables;
using Engine.Graphics;
using Engine.Particles;
using Game;
using HumanFeatures;
using Humans;
using UI;

namespace Gameplay.Tests;

public sealed class WoundTests
{
    /// <summary>
    /// Searches again at each read, so a test that compares stains over time has to keep the
    /// returned array.
    /// </summary>
    private static SpriteRenderer[] Stains => Scenes.Find<DecalsProvider>()!.GetAllInChildren<SpriteRenderer>();

    private static TextView[] Numbers => Scenes.Find<DamageView>()!.GetAllInChildren<TextView>();

    [Fact]
    public void Wounds_deepen_with_damage_spread_to_a_linked_part_and_close_only_at_full_health()
    {
        using var game = HeadlessGame.InTestRoom();
        BodyPart belly = game.Player.Spine.Parts[1], chest = game.Player.Spine.Parts[2];
        var announced = new List<int>();
        chest.View.StateChanged += announced.Add;

        Hit(game.Player, chest, 5);
        Assert.Equal(0, chest.View.CurrentState);
        Hit(game.Player, chest, 50);
        game.RunFrames(3);
        // The 5 damage announced nothing, and the 50 went straight to state 3 with a single event,
        // not one for each state passed.
        Assert.Equal([3], announced);
        // The belly was never hit: its state comes from the damage to the chest.
        Assert.Equal(2, belly.View.CurrentState);

        // Healing 10 of the 55 lost must leave the wound as deep as it was; only full health
        // closes it.
        game.Player.Health.Heal(10);
        Assert.Equal(3, chest.View.CurrentState);
        game.Player.Health.HealFull();
        Assert.Equal((0, 0), (chest.View.CurrentState, belly.View.CurrentState));
    }

    [Theory]
    [InlineData(60), InlineData(24)]
    public void A_lethal_hit_takes_a_limb_off_and_the_stump_stains_the_floor(int frameRate)
    {
        using var game = HeadlessGame.InTestRoom(new() { FrameRate = frameRate });
        var arm = game.Player.Hands.Left.GetAllParts()[0];
        var shoulder = arm.Transform.Parent!;
        // Kept before the hit as a place in the shoulder's space. Turned back to world space
        // later, it tells where the arm would be if still attached, even when the body has fallen
        // meanwhile.
        var socket = arm.Transform.LocalPosition;

        Hit(game.Player, arm, 200);
        arm.Rigidbody.Velocity = new Vector2(12, 6);
        game.Run(3);

        Assert.True(Vector2.Distance(shoulder.ToWorld(socket), arm.Transform.Position) > 1);
        Assert.Contains(Stains, stain => stain.SortingLayer == "Decals");
        // Besides a stain on the Decals layer there must be one on another layer down at floor
        // height, below 0.05.
        Assert.Contains(Stains, stain => stain.SortingLayer != "Decals" && stain.Transform.Position.Y < 0.05f);
    }

    [Fact]
    public void With_blood_off_none_is_spilt_and_old_stains_are_hidden_until_it_is_back_on()
    {
        using var game = HeadlessGame.InTestRoom();
        Hit(game.Player, game.Player.Spine.Root, 2);
        game.Run(2);
        var before = Stains;

        GameSettings.Gameplay.Blood = false;
        Hit(game.Player, game.Player.Spine.Root, 30);
        game.RunFrames(5);
        Assert.DoesNotContain(game.Find<EffectsProvider>().GetAllInChildren<ParticleEmitter>(), it => it.IsPlaying);
        // Compares the arrays element by element, so no stain may be added or dropped while blood
        // is off.
        Assert.Equal(before, Stains);
        Assert.DoesNotContain(before, stain => stain.Enabled);

        GameSettings.Gameplay.Blood = true;
        Assert.Contains(before, stain => stain.Enabled);
    }

    [Fact]
    public void A_burst_of_hits_makes_one_number_whose_view_is_then_used_again()
    {
        using var game = HeadlessGame.InTestRoom();

        // No frame runs between the hits, so they arrive as one burst. 60 times 0.125 is 7.5, and
        // 0.125 has an exact binary form, so the sum has no rounding error to show in the text.
        for (var i = 0; i < 60; i++)
            Hit(game.Player, game.Player.Spine.Root, 0.125f);
        game.RunFrames(3);
        var number = Assert.Single(Numbers);
        Assert.Equal("-7.5", number.Text);

        game.Run(1.4f);
        Assert.Empty(Numbers);
        // 7.5 and 92.5 make 100, which is why this number also reports the death.
        Hit(game.Player, game.Player.Spine.Root, 92.5f);
        game.RunFrames(3);
        // The view was gone from the search a moment ago, and the same object must now come back
        // with new text.
        Assert.Same(number, Assert.Single(Numbers));
        Assert.Equal("-92.5 Dead!", number.Text);
    }

    [Fact]
    public void A_state_that_damage_could_never_leave_is_a_content_error()
    {
        // The only state is given 0 as its second value. Placing the template has to throw, with
        // the setting's name in the message.
        using var game = HeadlessGame.With(("templates/part.yaml",
            "components: { SpriteRenderer: {}, BodyPartView: { states: [[hats/cap, 0]] } }"));

        Assert.Contains("damagePart", Assert.ThrowsAny<Exception>(() => game.Place<BodyPartView>("part")).Message);
    }

    /// <summary>
    /// The hit goes through the human with the part named, along a ray that starts at the part and
    /// points right.
    /// </summary>
    private static void Hit(Human human, BodyPart part, float amount) =>
        human.ApplyDamage(new SimpleDamage(amount, null, new Ray(part.Transform.Position, Vector2.UnitX)), part);
}
