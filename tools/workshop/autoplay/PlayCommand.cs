/*
 * Runs one Playthrough from command-line options and prints its report as "name: value" lines.
 * Filming and tracing hook in through the callback that Playthrough.Run calls once the level has
 * started and before the player's first move. Both then work by subscriptions that fire while the
 * game runs, so nothing here drives the loop.
 */
using System.CommandLine;
using Damageables;
using Engine;
using R3;

namespace Workshop;

/// <summary>Lets the automatic player loose on a level and says how it went.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Argument<string> _level = new("level") { Description = "A designers' level, such as Farmhouse." };
    private readonly Option<int?> _complexity =
        new("--complexity") { Description = "1 to 5; otherwise the level's own monsters." };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _idle = new("--idle") { Description = "Touches nothing." };
    private readonly Option<string?> _film = new("--film") { Description = "A folder for a picture of every second." };
    private readonly Option<bool> _trace = new("--trace") { Description = "Prints what the player is up to." };

    public PlayCommand() : base("play", "The automatic player plays a level through the on-screen controls.")
    {
        // The check is on the words typed, before they become numbers, hence the strings.
        _complexity.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        Arguments.Add(_level);
        foreach (var option in (Option[])[_complexity, _seed, _idle, _film, _trace])
            Options.Add(option);
        SetAction(Play);
    }

    private int Play(ParseResult parsed)
    {
        var playthrough = new Playthrough(
            parsed.GetRequiredValue(_level),
            parsed.GetValue(_complexity),
            parsed.GetValue(_seed),
            parsed.GetValue(_idle));
        var report = playthrough.Run((game, player) =>
        {
            // Without the option the folder is null and no picture is taken.
            if (parsed.GetValue(_film) is { } folder)
                EverySecond(second => Picture.Take().Save(Path.Combine(folder, $"{second:000}.png")));
            if (parsed.GetValue(_trace))
                Trace(game, player);
        });

        Console.WriteLine($"result: {report.Result.ToString().ToLowerInvariant()}");
        Console.WriteLine($"seconds: {report.Seconds:0}");
        Console.WriteLine($"health: {report.Health:0}");
        Console.WriteLine($"kills: {report.Kills}");
        Console.WriteLine($"gold: {report.Gold}");
        // A loss still counts as a finished run and gives 0; only running out of time gives 1.
        return report.Result == PlayResult.Timeout ? 1 : 0;
    }

    /// <summary>
    /// Index counts from 0, so one is added: the first picture is 001.png and the first trace line
    /// says "at 1".
    /// </summary>
    private static void EverySecond(Action<int> act) => Streams.Interval(1).Index().Subscribe(tick => act(tick + 1));

    private static void Trace(HeadlessGame game, AutomaticPlayer player)
    {
        EverySecond(second => Console.WriteLine($"at {second}: {player.Situation}"));
        // Damage is printed as it happens, between the lines of each second; a hit without a
        // source reads "nothing known".
        game.Player.Subscribe(hurt => Console.WriteLine(
            $"hurt: {hurt.Total.Amount:0} by {hurt.Original.Source?.GetType().Name ?? "nothing known"}"));
    }
}
