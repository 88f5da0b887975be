/*
 * Fills a running level with loose props, burning armchairs and zombies that chase a moving lure.
 * Stage sets all this up at once; LayChain is a separate step for when explosions are wanted too.
 * Both place things through Spread and Create, without chance, so the starting layout is the same
 * each time. The player and the monsters are made immortal, which keeps the load from thinning out
 * as the scene runs.
 */
using Data;
using Enemies;
using Engine;
using Engine.Content;
using Engine.Physics;
using Game;
using GamePhysics;
using Humans;

namespace Workshop;

/// <summary>The heaviest scene the game is meant to bear, set up in the running test level.</summary>
public static class Siege
{
    public const int Monsters = 20;
    public const int Props = 100;
    public const int Fires = 10;

    private const int Barrels = 10;
    private const float HalfWidth = 17;
    private const float GalleryHeight = 4.5f;
    private const float Ablaze = 900;

    private static readonly string[] LooseThings =
    [
        "items/brick", "items/can", "items/stool", "items/toaster", "weapons/bat", "weapons/crowbar",
        "items/bowling-ball",
    ];

    public static void Stage(GameModeManager level, int monsters = Monsters)
    {
        level.Player.Health.Immortal = true;
        // Kinds repeat every seven props and heights every three: prop 8 is a can at x -14.11,
        // height 3.
        for (var i = 0; i < Props; i++)
            Create(level, LooseThings[i % LooseThings.Length], new Vector2(Spread(i, Props), 1 + i % 3));

        // The fires stand on a gallery: burning monsters would lie down instead of walking.
        var gallery = new SceneObject("Gallery") { Layer = Layers.IndexOf("Ground") };
        // The slab is 0.2 thick and centred 0.1 below GalleryHeight, so its top is where the
        // armchairs are put.
        gallery.Transform.Position = new Vector2(0, GalleryHeight - 0.1f);
        gallery.Add<BoxCollider>(slab => slab.Size = new Vector2(2 * HalfWidth, 0.2f));
        for (var i = 0; i < Fires; i++)
            Ignite(Create(level, "furniture/armchair", new Vector2(Spread(i, Fires), GalleryHeight)));

        var lure = new SceneObject(nameof(Lure)).Add<Lure>();
        var zombie = Runtime.Current.Content.Load<Template>("enemies/zombie").Root.Require<EnemyBase>();
        // Both targets are set before the first spawn, so the monsters have the lure to walk to
        // from the start.
        level.EnemiesController.CurrentTarget = level.EnemiesController.DefaultTarget = lure;
        for (var i = 0; i < monsters; i++)
        {
            // Squeezed and shifted left, twenty monsters stand from about -14.3 to 8.3, inside the
            // props' range.
            var monster =
                level.EnemiesController.Spawn(zombie, new Doorstep(new Vector2(Spread(i, monsters) * 0.7f - 3, 0)));
            monster.Health.Immortal = true;
        }
    }

    /// <summary>Lines the floor with barrels and heats the first, which sets off the next.</summary>
    public static void LayChain(GameModeManager level)
    {
        var barrels = Enumerable.Range(0, Barrels)
            .Select(i => Create(level, "explosives/barrel", new Vector2(Spread(i, Barrels), 0.5f)))
            .ToList();
        // The delay is a second of game time, so the game must be run on after this call for
        // anything to blow up.
        Schedule.After(1, () => Ignite(barrels[0]));
    }

    private static void Ignite(SceneObject thing) => thing.Require<PhysicsObject>().Temperature = Ablaze;

    /// <summary>
    /// Places each thing in the middle of its equal share of the width, never on the edge: ten
    /// barrels go from -15.3 to 15.3, 3.4 apart.
    /// </summary>
    private static float Spread(int index, int count) => Maths.Lerp(-HalfWidth, HalfWidth, (index + 0.5f) / count);

    private static SceneObject Create(GameModeManager level, string template, Vector2 position)
    {
        var original = Runtime.Current.Content.Load<Template>(template).Root.Require<ObjectDataComponent>();
        level.ObjectsCreator.CreateObject(original, position, 0, count: 1);
        // CreateObject's result isn't used; the new object is taken to be the last one registered,
        // so nothing else may be registered in between.
        return ((Component)level.ObjectsRegistry.GameObjects[^1]).SceneObject;
    }

    /// <summary>
    /// A spawn point that is just a position: always active, with nothing to wait for.
    /// </summary>
    private sealed record Doorstep(Vector2 Position) : ISpawnPoint
    {
        public bool IsActive => true;

        public int WaveIndex { get; set; }

        public Task Acivate() => Task.CompletedTask;
    }

    /// <summary>A prey that changes ends before anybody reaches it, so that the monsters never stop walking.</summary>
    private sealed class Lure : Component, IEnemyTarget
    {
        private const float TimeAtOneEnd = 4;

        private float _age;

        public LookDirection LookDirection => LookDirection.Right;

        public bool IsAvailableToMove => true;

        public bool IsAvailableToAttack => false;

        protected override void OnFrame()
        {
            _age += Time.Delta;
            // The lure is at 19 for the first four seconds, at -19 for the next four, and so on.
            // Both ends lie beyond HalfWidth, outside the spread of props and monsters.
            Transform.Position = new Vector2((int)(_age / TimeAtOneEnd) % 2 == 0 ? 19 : -19, 1);
        }
    }
}
