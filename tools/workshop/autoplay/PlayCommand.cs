using System.CommandLine;
using Data;
using Engine;
using Engine.Content;
using R3;

namespace Workshop;

/// <summary>Lets the automatic player loose on a level and says how it went.</summary>
internal sealed class PlayCommand : Command
{
    private const float LongestRun = 600;
    private const float FilmInterval = 1;

    private readonly Argument<string> _level = new("level") { Description = "A designers' level, such as Farmhouse." };
    private readonly Option<int?> _complexity = new("--complexity") { Description = "1 to 5; otherwise the level's own monsters." };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _idle = new("--idle") { Description = "Touches nothing." };
    private readonly Option<string?> _film = new("--film") { Description = "A folder for a picture of every second." };
    private readonly Option<bool> _trace = new("--trace") { Description = "Prints what the player is up to." };

    public PlayCommand() : base("play", "The automatic player plays a level through the on-screen controls.")
    {
        _complexity.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        Arguments.Add(_level);
        foreach (var option in (Option[])[_complexity, _seed, _idle, _film, _trace])
            Options.Add(option);
        SetAction(Play);
    }

    private int Play(ParseResult parsed)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = parsed.GetValue(_seed) });
        game.BootAsRegular();
        game.StartLevel(FindLevel(parsed.GetRequiredValue(_level)), parsed.GetValue(_complexity), AutomaticPlayer.Outfit);

        var player = new AutomaticPlayer(game);
        var start = Time.Now;
        if (parsed.GetValue(_film) is { } folder)
            Streams.Interval(FilmInterval).Subscribe(_ => Picture.Take().Save(Path.Combine(folder, $"{Time.Now - start:000}.png")));
        if (parsed.GetValue(_trace))
            Streams.Interval(FilmInterval).Subscribe(_ => Console.WriteLine($"at {Time.Now - start:0}: {Describe(game, player)}"));

        var result = player.Play(LongestRun, parsed.GetValue(_idle));
        Console.WriteLine($"result: {result.ToString().ToLowerInvariant()}");
        Console.WriteLine($"seconds: {Time.Now - start:0}");
        Console.WriteLine($"health: {game.Player.Health.Amount:0}");
        Console.WriteLine($"kills: {game.Level.EnemiesController.DeadEnemiesCount}");
        Console.WriteLine($"gold: {game.Level.Wallet.Content.First().Amount}");
        return result == PlayResult.Timeout ? 1 : 0;
    }

    private static string Describe(HeadlessGame game, AutomaticPlayer player) =>
        $"{player.Intent} at {game.Player.Root.Position:0.0}, health {game.Player.Health.Amount:0}, "
        + $"holding {game.Player.Hands.Target?.Body.SceneObject.Name ?? "nothing"}";

    private static LevelData FindLevel(string id)
    {
        var levels = GameDataManager.Instance.DeveloperLevels;
        return levels.FirstOrDefault(level => level.Id == id)
            ?? throw new PlayException($"There is no level '{id}'{Spelling.Hint(id, levels.Select(level => level.Id))}");
    }
}
