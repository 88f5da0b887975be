/*
 * Checks the scenarios offered for a level: their complexity, their monsters and their reward. The
 * constructor boots the game and finds the generator, and the tests write a level's progress into
 * the shared game data before asking for offers. Offers are random, so a hundred are drawn where
 * the whole range has to show up.
 */
using Data;
using Enemies;
using Game;

namespace Gameplay.Tests;

public sealed class ScenarioTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly ScenarioGenerator _generator;

    public ScenarioTests()
    {
        _game.BootAsRegular();
        _generator = _game.Find<ScenarioGenerator>();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The highest complexity is one above the one won, but at least 2 and at most 5: winning 2
    /// opens 3, winning 5 stays at 5. The clown joins at 3, and the vampire is among the monsters
    /// once 5 is open.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "Mummy Rat Scorpion Zombie")]
    [InlineData(1, 2, "Mummy Rat Scorpion Zombie")]
    [InlineData(2, 3, "Clown Mummy Rat Scorpion Zombie")]
    [InlineData(5, 5, "Clown Mummy Rat Scorpion Vampire Zombie")]
    public void Winning_opens_higher_complexities_and_worse_monsters(int won, int highest, string monsters)
    {
        GameDataManager.Instance.LevelsData.SetLevelState("Barn", won > 0, won);

        var offers = Enumerable.Range(0, 100).Select(_ => _generator.GenerateScenario("Barn", 0)).ToList();

        Assert.Equal(Enumerable.Range(1, highest), offers.Select(offer => offer.Complexity).Distinct().Order());
        var kinds = offers.SelectMany(offer => offer.EnemiesRandomConfig.Enemies).Select(e => e.EnemyPrefab.GetInfo());
        Assert.Equal(monsters, string.Join(' ', kinds.Distinct().Order()));
    }

    [Fact]
    public void A_scenario_on_show_is_given_again_but_not_for_a_level_that_has_not_earned_it()
    {
        GameDataManager.Instance.LevelsData.SetLevelState("Barn", true, 5);
        // Select is lazy, so drawing stops at the first offer of complexity 4. That offer is
        // therefore also the latest one made when it is asked for again.
        var shown = Enumerable.Range(0, 100).Select(_ => _generator.GenerateScenario("Barn", 0))
            .First(offer => offer.Complexity == 4);

        Assert.Same(shown, _generator.GenerateScenario("Barn", 4));
        // Shed has no wins, so a request for 4 is not honoured and the offer stays within 1 and 2.
        Assert.InRange(_generator.GenerateScenario("Shed", 4).Complexity, 1, 2);
    }

    [Fact]
    public void The_reward_counts_each_kind_of_monster_once()
    {
        var catalogue = _game.Content.Load<EnemiesCatalogue>("enemies/catalogue");
        var (zombie, clown) = (catalogue.GetEnemy(EnemyType.Zombie)!, catalogue.GetEnemy(EnemyType.Clown)!);
        var item = _generator.DefaultSecretItem;

        // The zombie stands in the set twice, but its reward may enter the sum below only once.
        var set = EnemiesRandomConfig.Create([new(zombie, 1), new(clown, 1), new(zombie, 1)]);
        var reward = _generator.CountUpReward(2, item, set);

        Assert.Equal(item.RewardBonus + 100 + 300 + catalogue.GetReward(zombie) + catalogue.GetReward(clown), reward);
    }
}
