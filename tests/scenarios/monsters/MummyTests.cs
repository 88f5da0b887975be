/*
 * A mummy that loses health brings out scorpions, and a scorpion can bring a dead mummy back.
 * Every scenario starts with a fresh room, an immortal player and one mummy at x = 12, wounds it
 * through ScorpionsAfterWound, and then counts what the registry holds. The fallen mummy stays in
 * that count, so a second entry means a revival.
 */
using Enemies;
using Engine.Physics;

namespace Scenarios.Tests;

public sealed class MummyTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.InTestRoom();
    private readonly MummyController _mummy;

    public MummyTests()
    {
        _game.Player.Health.Immortal = true;
        _mummy = _game.Summon<MummyController>("mummy", x: 12);
    }

    private List<ScorpioController> Scorpions => [.. _game.Monsters.ExtraEnemies.OfType<ScorpioController>()];

    private List<MummyController> Mummies => [.. _game.Monsters.ExtraEnemies.OfType<MummyController>()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_fifth_of_its_health_lost_brings_a_scorpion_up_to_three()
    {
        // The losses add up to 0.15, 0.25, 0.46, 0.67 and 0.88. They pass no, one, two, three and
        // four fifths, and the fourth must add no scorpion.
        float[] wounds = [0.15f, 0.1f, 0.21f, 0.21f, 0.21f];

        Assert.Equal([0, 1, 2, 3, 3], wounds.Select(ScorpionsAfterWound));
    }

    [Fact]
    public void The_farthest_scorpion_flees_to_revive_it_and_another_takes_over_if_that_one_dies()
    {
        ScorpionsAfterWound(0.25f);
        ScorpionsAfterWound(0.25f);
        var near = Scorpions.MinBy(scorpion => scorpion.GetDistanceByTarget())!;
        var far = Scorpions.MaxBy(scorpion => scorpion.GetDistanceByTarget())!;

        _mummy.Wound(1);
        _game.RunUntil(() => far.StateMachine.CurrentState is ScorpioController.ReviveMummy, seconds: 40);
        // Eleven seconds of reviving are not enough, so killing the scorpion now must leave only
        // the fallen mummy.
        _game.Run(11);
        far.Wound(1);
        _game.Run(5);
        Assert.Single(Mummies);

        _game.RunUntil(() => Mummies.Count == 2, seconds: 50);
        Assert.Equal(near.Position.X, Mummies[1].Position.X, tolerance: 0.5f);
        // The second scorpion too must have fled far from the middle before reviving.
        Assert.True(Math.Abs(near.Position.X) > 17);
        _game.RunUntil(() => _game.Player.IsHolded, seconds: 30);
    }

    [Fact]
    public void A_last_scorpion_outside_the_navigation_revives_it_where_it_stands()
    {
        ScorpionsAfterWound(0.25f);
        // Cleared before the mummy dies, so that the scorpion has no navigation to flee by.
        LevelNavigation.Clear();
        var place = Scorpions[0].Position;

        _mummy.Wound(1);

        _game.RunUntil(() => Mummies.Count == 2, seconds: 15);
        Assert.Equal(place.X, Mummies[1].Position.X, tolerance: 2);
    }

    [Fact]
    public void A_scorpion_that_has_revived_it_leaves_nothing_behind_to_hit()
    {
        ScorpionsAfterWound(0.25f);
        _mummy.Wound(1);

        _game.RunUntil(() => Mummies.Count == 2, seconds: 50);

        Assert.False(Probe.Point(Scorpions[0].Position).Any(LayerMask.Of("Creature")));
    }

    /// <summary>
    /// Returns the running total, not the newcomers. The wound knocks the mummy down, so the count
    /// waits until it is active again and one second more.
    /// </summary>
    private int ScorpionsAfterWound(float share)
    {
        _mummy.Wound(share);
        _game.RunUntil(() => _mummy.StateMachine.CurrentState is not MummyController.OnStandUp || !_mummy.IsActive);
        _game.RunUntil(() => _mummy.IsActive);
        _game.Run(1);
        return Scorpions.Count;
    }
}
