/*
 * Plays each given level at each given complexity over a run of seeds, and prints one summary line
 * per pair. Measure collects the reports and Summarise turns them into averages. Playthroughs that
 * timed out are listed under the summary with the player's last situation, and a single one makes
 * the exit code 1.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Plays levels over many seeds and prints how often the automatic player wins.</summary>
internal sealed class RatesCommand : Command
{
    private readonly Argument<string[]> _levels = new("levels") { Arity = ArgumentArity.OneOrMore };
    private readonly Option<int> _seeds =
        new("--seeds") { Description = "Plays seeds 1 to this.", DefaultValueFactory = _ => 10 };
    private readonly Option<bool> _idle = new("--idle") { Description = "Touches nothing." };

    private readonly Option<int[]> _complexities = new("--complexity")
    {
        Description = "One or more of 1 to 5; otherwise the level's own monsters.",
        AllowMultipleArgumentsPerToken = true,
    };

    public RatesCommand() : base("rates", "Measures the automatic player's win rate by level and complexity.")
    {
        _complexities.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        Arguments.Add(_levels);
        foreach (var option in (Option[])[_complexities, _seeds, _idle])
            Options.Add(option);
        SetAction(Measure);
    }

    private int Measure(ParseResult parsed)
    {
        // No values, whether null or empty, become a single null, so the level is still played
        // once per seed with its own monsters; "1 3" gives two passes.
        int?[] complexities = parsed.GetValue(_complexities) is [_, ..] given ? [.. given.Cast<int?>()] : [null];
        var isAnyStuck = false;
        foreach (var level in parsed.GetRequiredValue(_levels))
        {
            foreach (var complexity in complexities)
            {
                // At least one seed is played even for 0 or less, since Average throws on an empty
                // list. ToList matters too: without it each count and average in Summarise would
                // play the games again.
                var reports = Enumerable.Range(1, Math.Max(1, parsed.GetValue(_seeds)))
                    .Select(seed => new Playthrough(level, complexity, seed, parsed.GetValue(_idle)).Run())
                    .ToList();
                Console.WriteLine($"{level} {complexity?.ToString() ?? "own"}: {Summarise(reports)}");
                // Numbering comes before filtering, so a timeout at index 4 is reported as seed 5.
                foreach (var (index, report) in reports.Index().Where(run => run.Item.Result == PlayResult.Timeout))
                {
                    Console.WriteLine($"stuck: seed {index + 1}, {report.Situation}");
                    isAnyStuck = true;
                }
            }
        }

        return isAnyStuck ? 1 : 0;
    }

    /// <summary>
    /// The letters are the results' initials in seed order: "WWLT" goes with wins 2/4 and says seed
    /// 4 timed out.
    /// </summary>
    private static string Summarise(List<PlayReport> reports) =>
        $"wins {reports.Count(report => report.Result == PlayResult.Win)}/{reports.Count} "
        + $"({string.Concat(reports.Select(report => report.Result.ToString()[0]))}), "
        + $"mean seconds {reports.Average(report => report.Seconds):0}, "
        + $"health {reports.Average(report => report.Health):0}, "
        + $"kills {reports.Average(report => report.Kills):0.0}, gold {reports.Average(report => report.Gold):0}";
}
