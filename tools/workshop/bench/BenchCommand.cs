/*
 * Stages the siege in fresh headless games, measures it, and holds the figures against fixed
 * budgets. MeasureSiege runs each variant through InSiege, which sets up and settles the scene
 * before handing it to a measuring function; MeasureLaunch takes its figures from Launches.
 * Everything ends in Report, which prints a line and sets _isOverBudget when a limit is passed.
 * That flag decides the exit code once both parts have run.
 */
using System.CommandLine;
using Enemies;
using Engine;
using GamePhysics;

namespace Workshop;

/// <summary>Measures the <see cref="Siege"/> against the game's budgets. Times are only ever told as ratios.</summary>
internal sealed class BenchCommand : Command
{
    private const float SettlingTime = 3;
    private const float MeasuredTime = 10;
    private const int Rounds = 5;

    private bool _isOverBudget;

    public BenchCommand() : base("bench", "Measures a siege, and the launch if there is a display.") => SetAction(_ =>
    {
        MeasureSiege();
        MeasureLaunch();
        return _isOverBudget ? 1 : 0;
    });

    /// <summary>
    /// Each call boots and disposes its own game, so objects and damage from one measurement can't
    /// weigh on the next.
    /// </summary>
    private static T InSiege<T>(int monsters, Func<HeadlessGame, T> measure)
    {
        using var game = HeadlessGame.InTestRoom();
        Siege.Stage(game.Level, monsters);
        game.Run(SettlingTime);

        // Every round starts from the same heap, whatever the one before left behind.
        GC.Collect();
        return measure(game);
    }

    private static Measurement Calm(HeadlessGame game) => Measurement.Take(game, MeasuredTime);

    private static Measurement WithExplosions(HeadlessGame game)
    {
        // The chain is laid after settling, and its first barrel is heated one second later, well
        // inside the ten measured.
        Siege.LayChain(game.Level);
        return Measurement.Take(game, MeasuredTime);
    }

    /// <summary>
    /// Takes the third of five sorted values, so the sequence must hold exactly Rounds of them; one
    /// odd round can't move the result far.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);

    /// <summary>Says what is really going on halfway through, so that the figures can be trusted.</summary>
    private static int DescribeAndDraw(HeadlessGame game)
    {
        game.Run(MeasuredTime / 2);
        Console.WriteLine(
            $"monsters-walking: {Scenes.FindAll<IHumanoidEnemy>().Count(monster => monster.Human.IsWalking)}");
        Console.WriteLine($"fires: {Scenes.FindAll<FlammablePhysicsObject>().Count(thing => thing.IsBurning)}");
        return Picture.Take().DrawCalls;
    }

    private void MeasureSiege()
    {
        // The first run is for the compiler, which goes on optimising in the background for a while.
        InSiege(Siege.Monsters, WithExplosions);
        // The variants take turns within a round, so a machine that slows down over time affects
        // both sides of the scaling ratio alike. ToList keeps the later medians from running the
        // sieges again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (
            Usual: InSiege(Siege.Monsters, Calm),
            Doubled: InSiege(2 * Siege.Monsters, Calm),
            Blasted: InSiege(Siege.Monsters, WithExplosions))).ToList();
        var drawCalls = InSiege(Siege.Monsters, DescribeAndDraw);

        Report("simulation-ratio", Median(rounds.Select(round => round.Usual.SimulationRatio)), budget: 2);
        // Twice the monsters may take at most 2.2 times as long: 1.0 s against 2.1 s passes,
        // against 2.3 s doesn't.
        Report("scaling-ratio", Median(rounds.Select(round => round.Doubled.Loop / round.Usual.Loop)), budget: 2.2);
        Report("spike-ratio", Median(rounds.Select(round => round.Blasted.SpikeRatio)), budget: 4);
        Report("frame-bytes", rounds[^1].Usual.BytesPerFrame, budget: 2048);
        Report("draw-calls", drawCalls, budget: 30);
    }

    private void MeasureLaunch()
    {
        // Without a display the two figures are named but not judged, so the exit code rests on
        // the siege alone.
        if (Launches.Measure() is not var (startRatio, megabytes))
        {
            Console.WriteLine("start-ratio: needs a display\nmemory-mb: needs a display");
            return;
        }

        Report("start-ratio", startRatio, budget: 6);
        Report("memory-mb", megabytes, budget: 400);
    }

    private void Report(string name, double value, double budget)
    {
        Console.WriteLine($"{name}: {value:0.##}");
        // A value equal to its budget passes.
        if (value <= budget)
            return;

        _isOverBudget = true;
        Console.WriteLine($"over-budget: {name} may be {budget} at most");
    }
}
