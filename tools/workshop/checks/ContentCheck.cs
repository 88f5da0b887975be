/*
 * Checks in two stages: one game loads all content, and any mistakes found there are returned
 * alone, with no rule applied. Otherwise each matching rule, found by reflection, runs in a game
 * of its own.
 */
using Engine.Content;

namespace Workshop;

/// <summary>Loads all content and applies every <see cref="IContentRule"/>.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<ContentProblem> FindProblems(HeadlessOptions options, string ruleName = "")
    {
        // Having checked nothing must not pass for having found nothing.
        if (!Rules(ruleName).Any())
            throw new PlayException($"No rule has '{ruleName}' in its name.");

        using (var game = new HeadlessGame(options))
        {
            if (game.Content.LoadEverything() is { Count: > 0 } mistakes)
                return mistakes;
        }

        return [.. Rules(ruleName).SelectMany(rule => Apply(rule, options))];
    }

    /// <summary>
    /// A new rule needs no registration, only a parameterless constructor. Case is ignored, so
    /// "level" picks LevelsRule.
    /// </summary>
    private static IEnumerable<IContentRule> Rules(string name) => typeof(IContentRule).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
        .Where(type => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);

    private static List<ContentProblem> Apply(IContentRule rule, HeadlessOptions options)
    {
        using var game = new HeadlessGame(options);
        // The list is filled before the game is disposed; a rule that yields lazily would
        // otherwise run on a dead game.
        return [.. rule.Check(game)];
    }
}
