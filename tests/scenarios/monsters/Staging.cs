using Damageables;
using Enemies;
using Engine.Content;

namespace Scenarios.Tests;

/// <summary>Sets the stage for stories about monsters.</summary>
internal static class Staging
{
    public static readonly string[] Cast = ["zombie", "clown", "mummy", "vampire", "rat", "scorpion"];

    extension(HeadlessGame game)
    {
        public EnemiesRegistry Monsters => game.Level.EnemiesController;

        /// <summary>Brings a monster into the level as a summoning does, outside the waves.</summary>
        public T Summon<T>(string kind, float x, float y = 0) where T : IEnemy
        {
            var place = new SceneObject("Place") { Transform = { Position = new Vector2(x, y) } };
            var template = game.Content.Load<Template>($"enemies/{kind}").Root.Require<EnemyBase>();
            return (T)game.Monsters.Spawn(template, new SimpleSpawnPoint(place.Transform));
        }
    }

    /// <summary>Storeys at y = 0 and 4, doors at x = 5 and a hatch at 12. The player starts at 8, 0.</summary>
    public static HeadlessGame InHouse(int frameRate = 60) =>
        HeadlessGame.InLevel("test-house", new HeadlessOptions { FrameRate = frameRate });

    /// <summary>Takes a share of a monster's full health, which knocks down one that walks.</summary>
    public static void Wound(this IEnemy monster, float share) => monster.Victim()
        .ApplyDamage(new SimpleDamage(monster.Health.MaxValue * share, null));

    private static IDamageable Victim(this IEnemy monster) => monster switch
    {
        VampireController { CurrentForm: VampireController.Form.Bat } bat => bat.GetInChildren<BatVampireController>()!,
        IHumanoidEnemy humanoid => humanoid.Human,
        _ => ((ISmallCreatureEnemy)monster).Creature,
    };
}
