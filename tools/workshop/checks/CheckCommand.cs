/*
 * Puts the content check on the command line: it prints each problem and then their count, and
 * exits with 0 only when there are none. An --only text that fits no rule makes FindProblems throw
 * before anything is printed.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Lists what is wrong with the content.</summary>
internal sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Loads all content and applies the content rules.")
    {
        var only = new Option<string?>("--only") { Description = "Applies only the rules whose name contains this." };
        Options.Add(only);
        SetAction(parsed =>
        {
            var problems = ContentCheck.FindProblems(new HeadlessOptions(), parsed.GetValue(only) ?? "");
            foreach (var problem in problems)
                Console.WriteLine($"error: {problem}");
            Console.WriteLine($"errors: {problems.Count}");
            return problems.Count == 0 ? 0 : 1;
        });
    }
}
