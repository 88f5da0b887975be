using Data;
using Engine;
using Engine.Content;
using Engine.Graphics;
using Engine.Input;
using Game;
using Humans;
using World;

namespace Workshop;

// Getting into a level, and setting things up in it.
public sealed partial class HeadlessGame
{
    private const string PauseButton = "Hud/PauseButton";

    public GameModeManager Level => Find<GameModeManager>();

    public HumanController Controller => Level.PlayerController;

    public Human Player => Level.Player;

    /// <summary>A real level, with its HUD, on one flat floor from x = -20 to 20. The player stands at 0, 0.</summary>
    public static HeadlessGame InTestRoom(HeadlessOptions? options = null) => InLevel("test-room", options);

    /// <summary>A booted game in one of <c>configs/levels</c>, at the moment the player gets the controls.</summary>
    public static HeadlessGame InLevel(string level, HeadlessOptions? options = null, int? complexity = null)
    {
        var game = new HeadlessGame(options);
        try
        {
            game.BootInto(level, complexity);
            return game;
        }
        catch
        {
            game._hasFailed = true;
            game.Dispose();
            throw;
        }
    }

    /// <summary>Boots, launches one of <c>configs/levels</c> and runs until the player has the controls.</summary>
    public void BootInto(string level, int? complexity = null)
    {
        BootAsRegular();
        GameModeManager.ShowBoxTutorial = false;
        StartLevel(Content.Load<LevelDataContainer>($"levels/{level}").Data, complexity);
        RunUntilPlayable();
    }

    /// <summary>Launches a level from the main menu, and runs until its scene is up.</summary>
    /// <param name="complexity">Draws a scenario of this complexity; without it the level's own monsters come.</param>
    public void StartLevel(LevelData level, int? complexity = null, PlayerStartEquipment? equipment = null)
    {
        var generator = Find<ScenarioGenerator>();
        var args = new GameStartArgs { StartEquipment = equipment };
        args.Apply(complexity is { } wanted ? generator.GenerateScenario(wanted + 1, wanted) : null, generator);

        GameModeManager.InitiatedGamePhase = GamePhase.Preparing;
        GameInitializer.Instance.LoadLevel(level, args);
        RunFrames(1);
    }

    /// <summary>Sits through the fly-over and the banner.</summary>
    public void RunUntilPlayable()
    {
        RunUntil(() => Level is { CurrentGamePhase: GamePhase.Active, CameraDirector.IsWorking: false }, seconds: 60);
        if (!CanPress(PauseButton, patience: 30))
            throw Failure("The controls never appeared.");
    }

    /// <summary>Creates a level object the way the level does, so that it is registered and knows the phase.</summary>
    public T Spawn<T>(string template, float x, float y = 0, float angle = 0) where T : class
    {
        var original = Content.Load<Template>(template).Root.Require<ObjectDataComponent>();
        Level.ObjectsCreator.CreateObject(original, new Vector2(x, y), angle, count: 1);
        var created = ((Component)Level.ObjectsRegistry.GameObjects[^1]).SceneObject;
        return created.GetInChildren<T>(includeInactive: true)
            ?? throw Failure($"'{template}' has no {typeof(T).Name}.");
    }

    /// <summary>Puts a new item into the player's hands and waits until the grip is firm.</summary>
    public IHumanPickableItem Give(string template)
    {
        var at = Player.Root.Position;
        var item = Spawn<IHumanPickableItem>(template, at.X, at.Y);
        Player.Hands.TakeItem(item);
        Run(0.5f);
        return item;
    }

    /// <summary>
    /// Throws what the player holds with the aim key, the aim being put straight on a point of the world.
    /// </summary>
    public void ThrowAt(Vector2 target)
    {
        Press(Key.F);
        Run(0.5f);
        Find<TransformTargetProvider>().SetPosition(target);
        Run(0.3f);
        Press(Key.F);
    }

    public static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);
}
