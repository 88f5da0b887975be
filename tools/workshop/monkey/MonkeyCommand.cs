/*
 * Registers a "monkey" command that plays one seeded random session in a headless game, then
 * prints the faults and how far it got.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Lets the <see cref="Monkey"/> at the game and lists what it broke.</summary>
internal sealed class MonkeyCommand : Command
{
    public MonkeyCommand() : base("monkey", "Gives the game random input from a first launch.")
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Options.Add(minutes);
        Options.Add(seed);
        SetAction(parsed =>
        {
            // No data folder is given, so the game makes a temporary one and deletes it on
            // disposal.
            using var game = new HeadlessGame(new HeadlessOptions { Seed = parsed.GetValue(seed) });
            var monkey = new Monkey(game, parsed.GetValue(seed));
            var faults = monkey.Play(parsed.GetValue(minutes));

            foreach (var fault in faults)
                Console.WriteLine($"error: {fault}");
            Console.WriteLine($"scenes: {string.Join(", ", monkey.VisitedScenes)}");
            Console.WriteLine($"controls-pressed: {monkey.PressedControls.Count}");
            // Play merges faults that differ only in time and scene, so this counts distinct
            // messages.
            Console.WriteLine($"errors: {faults.Count}");
            // The exit code tells a script whether any fault turned up.
            return faults.Count == 0 ? 0 : 1;
        });
    }
}
