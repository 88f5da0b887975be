/*
 * Six kinds of monster live through 600 simulated seconds beside an immortal player who moves at
 * random. Reflection over the controllers yields a checklist of situations, and a handler run at
 * the end of each frame kills a monster found in one that is still listed and strikes it off.
 * Meanwhile the main loop replaces the dead and stirs up trouble, and at the end the list must be
 * empty. All chance comes from one seeded source, so adding or reordering a roll changes the whole
 * run.
 */
using Enemies;
using Game;
using Humans;

namespace Scenarios.Tests;

/// <summary>The whole cast at once, with everything that can befall it.</summary>
public sealed class MayhemTests : IDisposable
{
    private const int FrameRate = 24;

    private static readonly Type[] Controllers =
    [
        typeof(EnemyController), typeof(ClownController), typeof(MummyController), typeof(VampireController),
        typeof(RatController), typeof(ScorpioController),
    ];

    // These pass on to another state as they are entered, so nobody is ever found in one.
    private static readonly Type[] Instantaneous =
        [typeof(EnemyController.OnStandUp), typeof(ClownController.OnStandUp), typeof(VampireController.OnStandUp)];

    private readonly HeadlessGame _game = Staging.InHouse(FrameRate);
    private readonly Dice _dice = new(7);
    private readonly HashSet<string> _deathsToCome = [.. Controllers.SelectMany(SituationsOf)];

    /// <summary>
    /// Each read builds a new list, so wounding a monster cannot disturb an enumeration of the
    /// registry.
    /// </summary>
    private List<IEnemy> Living => [.. _game.Monsters.ExtraEnemies.Where(IsInPlay)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ten_minutes_of_every_kind_through_freezes_and_a_death_in_every_state_log_no_error()
    {
        _game.Player.Health.Immortal = true;
        _game.FrameEnded += KillInNewSituations;
        var cast = new Dictionary<string, IEnemy>();

        for (var second = 0; second < 600; second++)
        {
            // A kind not yet in the dictionary yields null, which also differs from true, so the
            // first second summons all six.
            foreach (var kind in Staging.Cast.Where(kind => cast.GetValueOrDefault(kind)?.Health.IsAlive != true))
                cast[kind] = _game.Summon<IEnemy>(kind, _dice.Range(2f, 10f), y: 4 * _dice.Range(0, 2));

            Meddle(second);
            _game.Controller.Move(new Vector2(_dice.Range(-1, 2), 0));
            _game.Run(1);
        }

        Assert.Empty(_deathsToCome);
    }

    private static bool IsInPlay(IEnemy monster) =>
        monster.Health.IsAlive && monster is not SmallEnemyBase { Creature.Body.Enabled: false };

    /// <summary>
    /// Must spell situations just as SituationOf does, for instance "RatController Chasing", or an
    /// entry could never be struck off. The rat's two moods are added by hand because they are told
    /// from its target and not from a state.
    /// </summary>
    private static IEnumerable<string> SituationsOf(Type controller) => controller.GetNestedTypes()
        .Where(state => !state.IsAbstract && state.IsAssignableTo(typeof(IEnemyState)))
        .Except(Instantaneous)
        .Select(state => state.Name)
        .Concat(controller == typeof(RatController) ? ["Stopped", "Wandering", "Chasing"] : ["Stopped"])
        .Select(situation => $"{controller.Name} {situation}");

    /// <summary>
    /// The inactive case comes first, so a monster that is down counts as Stopped whatever its
    /// state machine says.
    /// </summary>
    private static string SituationOf(IEnemy monster) => monster.GetType().Name + " " + monster switch
    {
        { IsActive: false } => "Stopped",
        HumanoidEnemyBase humanoid => humanoid.StateMachine.CurrentState!.GetType().Name,
        ScorpioController scorpion => scorpion.StateMachine.CurrentState!.GetType().Name,
        RatController { Target: null } => "Wandering",
        _ => "Chasing",
    };

    /// <summary>Strikes after a random wait, so that most states are well under way.</summary>
    private void KillInNewSituations()
    {
        // At 24 frames a second the chance is 2/24 per frame, about two strikes a second. Find
        // stops at the first monster whose entry is removed, so one roll kills one monster at
        // most.
        if (_dice.Value < 2f / FrameRate)
            Living.Find(monster => _deathsToCome.Remove(SituationOf(monster)))?.Wound(1);
    }

    /// <summary>
    /// A bat can reach the catching state only if there is a crate to take, so crates are supplied
    /// until that state has been struck off.
    /// </summary>
    private bool IsFlittingForLoot(IEnemy monster) =>
        monster is VampireController { StateMachine.CurrentState: VampireController.RandomFlight }
        && _deathsToCome.Contains($"{nameof(VampireController)} {nameof(VampireController.CatchBoxAndThrow)}");

    private void Meddle(int second)
    {
        if (second % 45 == 10)
            _game.Spawn<IHumanPickableItem>("gadgets/alarm-clock", _dice.Range(2f, 10f), y: 1).OnThrow();
        if (second % 5 == 0 && Living.Find(IsFlittingForLoot) is { } bat)
            _game.Spawn<Component>("loot/crate", bat.Position.X, bat.Position.Y);
        if (second >= 480 && second % 20 == 0 && !_game.Controller.HasPlayerExitKey)
            _game.Give("items/exit-key");
        if (_dice.Value < 0.04f)
            _game.Monsters.OnEvent(new GameEvent(Vector2.Zero, GameEventType.EnemySpawn, 0));
        if (_dice.Value < 0.5f)
            _dice.Pick(Living).Wound(_dice.Range(0.2f, 0.6f));
    }
}
