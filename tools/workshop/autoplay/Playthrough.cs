using Data;
using Engine;
using Engine.Content;

namespace Workshop;

/// <summary>How a playthrough ended.</summary>
public sealed record PlayReport(PlayResult Result, float Seconds, float Health, int Kills, int Gold, string Situation);

/// <summary>One level, played from a fresh boot by the automatic player. The same terms give the same report.</summary>
/// <param name="Complexity">1 to 5; without it the level's own monsters come.</param>
/// <param name="Idle">The player touches nothing.</param>
public sealed record Playthrough(string Level, int? Complexity = null, int Seed = 1, bool Idle = false)
{
    public const float LongestRun = 480;

    /// <param name="watch">Called as the level starts, to film or trace it.</param>
    public PlayReport Run(Action<HeadlessGame, AutomaticPlayer>? watch = null)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = Seed });
        game.BootAsRegular();
        game.StartLevel(FindLevel(), Complexity, AutomaticPlayer.Outfit);

        var player = new AutomaticPlayer(game);
        var start = Time.Now;
        watch?.Invoke(game, player);
        return new PlayReport(
            player.Play(LongestRun, Idle),
            Time.Now - start,
            game.Player.Health.Amount,
            game.Level.EnemiesController.DeadEnemiesCount,
            game.Level.Wallet.Content.First().Amount,
            player.Situation);
    }

    private LevelData FindLevel()
    {
        var levels = GameDataManager.Instance.DeveloperLevels;
        return levels.FirstOrDefault(level => level.Id == Level)
            ?? throw new PlayException(
                $"There is no level '{Level}'{Spelling.Hint(Level, levels.Select(level => level.Id))}");
    }
}
