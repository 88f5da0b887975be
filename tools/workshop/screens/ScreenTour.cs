/*
 * Plays the game through a script of clicks, keys and waits, and calls back with a name whenever a
 * screen is ready to be looked at. The script has four legs, each in a fresh headless game, so
 * that no leg depends on what another left behind in its game. Within a leg the order is strict:
 * each step relies on the screen that the step before it opened. Two helpers carry the rhythm: one
 * waits a moment and then reports, the other first waits for a control, then reports and clicks
 * that control to move on.
 */
using Damageables;
using Data;
using Enemies;
using Engine;
using Engine.Content;
using Engine.Input;
using Engine.Widgets;
using Humans;
using UI.ItemsCreation;
using World;

namespace Workshop;

/// <summary>Walks through the screens by pointer and keys. Only what happens in the house is staged.</summary>
public sealed class ScreenTour
{
    /// <summary>
    /// Seconds that pass by default before a screen is reported, and after some actions before the
    /// next one.
    /// </summary>
    private const float Settling = 0.7f;

    private readonly HeadlessGame _game;
    private readonly Action<string> _look;

    private ScreenTour(HeadlessGame game, Action<string> look) => (_game, _look) = (game, look);

    /// <param name="look">Called with a screen's name while that screen is up.</param>
    public static void Take(HeadlessOptions options, Action<string> look)
    {
        (Action<ScreenTour> Walk, bool IsDevelopmentBuild)[] legs =
        [
            (tour => tour.FirstLaunch(), false), (tour => tour.Level(), false), (tour => tour.Editor(), false),
            (tour => tour.StandBy(), true),
        ];
        // The legs run one after another, and each game is disposed before the next one is made.
        // The stand-by leg alone asks for a development build.
        foreach (var (walk, isDevelopmentBuild) in legs)
        {
            using var game = new HeadlessGame(options with { IsDevelopmentBuild = isDevelopmentBuild });
            walk(new ScreenTour(game, look));
        }
    }

    private void FirstLaunch()
    {
        _game.Boot();
        LookAt("privacy", thenClick: "Accept");

        // Past the tutorial, which has screens of the level's kind only.
        _game.Run(Settling);
        // Set before the restart, so that the second boot starts with a player who has one level
        // behind him.
        GameDataManager.Instance.PlayerProperty.CompletedLevels = 1;
        _game.Restart();
        _game.Boot();
        LookAt("free-tickets", thenClick: "FreeTickets/Panel/Buttons/Take");
        _game.Run(2);
        LookAt("first-gift", thenClick: "FirstGift/Panel/Buttons/Take");
        Look("flying-coins", after: 0.8f);
        _game.Click("Ideas");
        LookAt("review", thenClick: "CloseReview");

        // Each click opens the way to the next one, and the last should bring up the purchase
        // screen that is awaited below.
        foreach (var control in (string[])["Levels/Play", "Crown", "Shotgun", "Wardrobe/Buy"])
            _game.Click(control);

        LookAt("purchase", thenClick: "Pay");
        _game.Click("Shop/MegaPack");
        LookAt("store", thenClick: "ConfirmPurchase");
        _game.Click("Shop/FreeGift");
        Look("shop-sold-out", after: 4);
    }

    private void Level()
    {
        _game.BootAsRegular();
        LookAt("main-menu", thenClick: "OpenSettings");
        LookAt("settings", thenClick: "Close");
        _game.Click("OpenShop");
        LookAt("shop", thenClick: "Close");
        _game.Click("Levels/Play");
        LookAt("wardrobe", thenClick: "Go");
        LookAt("scenario", thenClick: "Buttons/Play");

        // The banner is awaited by its canvas being enabled, since it has no control to wait for.
        _game.RunUntil(() => Scenes.Find<UI.StartText>()?.Get<Canvas>() is { Enabled: true }, seconds: 30);
        _game.Run(1);
        Look("start-banner");
        _game.RunUntilPlayable();
        Look("countdown");
        Fight();

        _game.Press(Key.Escape);
        LookAt("pause", thenClick: "Continue");
        _game.Run(Settling);
        // Damage of the largest float stands in for a lost fight, so that the losing screen comes
        // up at once.
        _game.Player.Health.ApplyDamage(new SimpleDamage(float.MaxValue, null));
        LookAt("lose", thenClick: "Lose/Panel/Buttons/Reroll");
        _game.Click("Reroll/Panel/Buttons/Reroll");
        Look("advertisement");
        _game.RunUntil(() => !_game.CanPress("CloseAd"));
        Look("rolling", after: 1.5f);
        LookAt("reroll", thenClick: "Buttons/Play");

        _game.Run(Settling);
        _game.RunUntilPlayable();
        // The exit is opened directly rather than by surviving the level, which leads to the
        // winning screen.
        _game.Find<Exit>().Open(null);
        LookAt("win", thenClick: "Buttons/Menu");
    }

    /// <summary>
    /// Stages the pictures that need a fight: items are spawned beside the player, then a zombie
    /// takes hold of him. The level must already be playable.
    /// </summary>
    private void Fight()
    {
        // Read once, so the items and the zombie are placed from where the player stood at the
        // start, even if he has moved since.
        var at = _game.Player.Root.Position;
        _game.Click("Item: Bat");
        _game.Run(Settling);
        foreach (var item in (string[])["guns/pistol", "gadgets/medical-kit", "explosives/dynamite"])
            _game.Spawn<IHumanPickableItem>(item, at.X + 0.4f, at.Y - 0.5f);

        _game.Run(Settling);
        _game.Click("Item: Pistol");
        Look("melee");
        _game.Press(Key.Digit3);
        _game.Run(Settling);
        _game.Press(Key.F);
        Look("aiming");

        // A zombie of its own, since the waves are still on their way.
        var place = new SceneObject("Place") { Transform = { Position = at + new Vector2(2.5f, 0) } };
        var zombie = _game.Content.Load<Template>("enemies/zombie").Root.Require<EnemyBase>();
        _game.Level.EnemiesController.Spawn(zombie, new SimpleSpawnPoint(place.Transform));
        // The picture needs the zombie's grip, so the game runs until the player is held, for 20
        // seconds at most. The three presses of Space then come while he is held.
        _game.RunUntil(() => _game.Player.IsHolded, seconds: 20);
        for (var i = 0; i < 3; i++)
            _game.Press(Key.Space);

        Look("break-free", after: 0.3f);
    }

    private void Editor()
    {
        _game.BootAsRegular();
        _game.OpenEditor();
        Look("editor", after: 2);

        // The press is not released until after the picture, so the item is still being dragged in
        // it. The release happens at the pointer's current position, where the drag ended.
        _game.PressAt(_game.Find<ItemDataView>().Widget.ScreenCenter);
        _game.MoveTo(Screen.Size * new Vector2(0.4f, 0.5f));
        Look("editor-dragging", after: 5);
        _game.ReleaseAt(Fingers.PointerPosition);
        _game.Click("Tools/Save");
        Look("saved", after: 1.2f);

        // Three variants fill the map's slots, so a fourth has to replace one.
        for (var i = 0; i < 3; i++)
        {
            _game.Click("Tools/Menu");
            _game.OpenEditor();
            _game.Click("Tools/Save");
        }

        LookAt("overwrite", thenClick: "Cancel");
    }

    /// <summary>A development build, whose advertisements are the stand-by screen, and a player due for a review.</summary>
    private void StandBy()
    {
        _game.BootAsRegular();
        GameDataManager.Instance.PlayerProperty.CompletedLevels = 3;
        _game.Click("Levels/Play");
        _game.Click("Go");
        _game.Click("Reroll");
        LookAt("stand-by-rewarded", thenClick: "FinishAd");

        // The stand-by screen fails half the time on purpose, and the seed decides which way this once goes.
        if (_game.CanPress("Ok", patience: 1))
            LookAt("ad-failed", thenClick: "Ok");

        _game.Click("Buttons/Play", patience: 15);
        LookAt("review-question", thenClick: "Review/Question/Panel/Buttons/Cancel");
        Look("stand-by-interstitial", after: 0.5f);
    }

    /// <summary>
    /// Time passes first and the report comes after it, so a longer wait catches a later moment of
    /// an animation.
    /// </summary>
    private void Look(string name, float after = Settling)
    {
        _game.Run(after);
        _look(name);
    }

    /// <summary>
    /// A screen counts as up once the control that leads out of it can be pressed, which must
    /// happen within 15 seconds. The click comes last, because it takes the screen away.
    /// </summary>
    private void LookAt(string name, string thenClick)
    {
        _game.RunUntil(() => _game.CanPress(thenClick), seconds: 15, $"the screen '{name}' is up");
        Look(name);
        _game.Click(thenClick);
    }
}
