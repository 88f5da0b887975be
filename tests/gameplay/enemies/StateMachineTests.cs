/*
 * Checks the delay between choosing an enemy state and its beginning, and the handling of bad
 * requests. Two small states write to a shared story when they begin or end, and the tests compare
 * that story after game time has passed. xUnit makes a new instance for each test, so game,
 * machine and story start afresh.
 */
using Enemies;

namespace Gameplay.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _story = [];
    private readonly EnemyStateMachine _machine;

    public StateMachineTests()
    {
        _machine = new EnemyStateMachine(_game.Place<IEnemy>("enemies/rat"));
        _machine.Add(new Prowl(_story));
        _machine.Add(new Startle(_machine, _story));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_state_left_or_restarted_within_its_delay_does_not_begin()
    {
        // Startle switches to Prowl from its own PreEnter, so it is left before it begins.
        // Changing to Prowl again at 0.3 seconds ends the waiting Prowl and restarts its delay,
        // which is why the story opens with an end that had no beginning.
        _machine.ChanngeState<Startle>();
        _game.Run(0.3f);
        _machine.ChanngeState<Prowl>();
        _game.Run(0.3f);
        Assert.Equal(["prowl ends"], _story);

        _game.Run(1);
        Assert.Equal(["prowl ends", "prowl begins"], _story);
    }

    [Fact]
    public void An_unknown_or_repeated_state_is_reported_and_changes_nothing()
    {
        _game.ExpectError("[STATE MACHINE]: Rat - State 'Enemies.EnemyController+OnStandUp' doesn't EXIST!");
        _game.ExpectError("already exist!");

        // The rejected Prowl writes to a list of its own; had it replaced the first one, the story
        // would stay empty.
        _machine.Add(new Prowl([]));
        _machine.ChanngeState<Prowl>();
        // This state was never added, so the request is only reported and the waiting Prowl still
        // begins.
        _machine.ChanngeState<EnemyController.OnStandUp>();
        _game.Run(1);

        Assert.Equal(["prowl begins"], _story);
    }

    private sealed class Prowl(List<string> story) : EnemyStateBase<RatController>
    {
        protected override void OnEnter() => story.Add("prowl begins");

        protected override void OnExit() => story.Add("prowl ends");
    }

    private sealed class Startle(EnemyStateMachine machine, List<string> story) : EnemyStateBase<RatController>
    {
        protected override void PreEnter() => machine.ChanngeState<Prowl>();

        protected override void OnEnter() => story.Add("startle begins");
    }
}
