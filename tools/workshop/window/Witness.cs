/*
 * Reports the state of the running game on the console, for a script that follows it from outside.
 * After each frame it reads input, scene, buttons, scroll views, bodies and controls, and while a
 * level is in its active phase also the player, the crates and the camera. Every value goes
 * through one method that remembers the last text under each name and prints only a different one.
 * Log lines, focus changes and clicks arrive through events and take the same path.
 */
using Engine;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Engine.Widgets;
using Game;
using Humans;
using World;

namespace Workshop;

/// <summary>Prints a <c>name: value</c> line whenever something visible has changed. It only looks.</summary>
internal sealed class Witness : Component
{
    private readonly Dictionary<string, string> _told = [];
    /// <summary>
    /// Clicks so far by button; being a key here also marks a button as already subscribed to.
    /// </summary>
    private readonly Dictionary<Button, int> _clicks = [];
    private int _presses;

    protected override void OnCreated()
    {
        // Keeps this one witness, with its memory and its event handlers, across scene changes.
        SceneObject.SurviveSceneLoads();
        Log.Written += (level, message) => Tell(level == LogLevel.Error ? "error" : "log", message);
        Application.FocusChanged += hasFocus => Tell("focus", hasFocus);
    }

    protected override void OnLateFrame()
    {
        // Adds up over all frames, so every new press changes the number and gets printed.
        _presses += Fingers.All.Count(finger => finger.Began);
        Tell("frame", Time.Frame);
        Tell("scene", Scenes.CurrentName);
        Tell("screen", $"{Screen.Width}x{Screen.Height}");
        Tell("presses", _presses);
        Tell("held", Enum.GetValues<Key>().Count(Keyboard.IsHeld) + Fingers.All.Count);

        // TryAdd succeeds only the first time a button is seen, so each button gets one handler
        // however many frames pass. Buttons that appear later are picked up in the frame that
        // first finds them.
        foreach (var button in Scenes.FindAll<Button>().Where(button => _clicks.TryAdd(button, 0)))
            button.Clicked += () => Tell($"clicks {button.SceneObject.Name}", ++_clicks[button]);
        foreach (var list in Scenes.FindAll<ScrollView>())
            Tell($"scroll {list.SceneObject.Name}", $"{list.VerticalPosition:0.0}");
        foreach (var root in Scenes.Roots)
        {
            if (root.Get<Body>() is { Type: BodyType.Dynamic, Velocity: var velocity, Position.Y: var height })
                Tell($"body {root.Name}", $"{(velocity == Vector2.Zero ? "rests" : "moves")} at {height:0.0}");
        }

        var controls = Scenes.FindAll<Control>().Select(control => control.SceneObject).Where(Pointers.CanReach);
        Tell("controls", string.Join(", ", controls.Select(control => control.Name)));
        if (Scenes.Find<GameModeManager>() is { CurrentGamePhase: GamePhase.Active } level)
            TellOf(level);
    }

    /// <summary>
    /// Looks at unbroken crates less than 2 units above or below the player and takes the nearest
    /// one sideways. A crate 1.2 units to the left is "InReach" if the player faces left, and
    /// "Left" if he faces right; at 3 units it is "Left" either way.
    /// </summary>
    private static string WhereIsTheNearestCrate(GameModeManager level)
    {
        var offset = level.LootManager.Containers
            .Where(crate => crate.Exists() && !crate.IsDestroyed)
            .Select(crate => crate.Body.Position - level.Player.Root.Position)
            .Where(offset => Math.Abs(offset.Y) < 2)
            .OrderBy(offset => Math.Abs(offset.X))
            .FirstOrDefault();
        var side = offset.X < 0 ? LookDirection.Left : LookDirection.Right;
        return side == level.Player.CurrentLookDirection && Math.Abs(offset.X) < 1.7f ? "InReach" : $"{side}";
    }

    private void TellOf(GameModeManager level)
    {
        // Cutting to whole units keeps the output short: a walk from 3.2 to 3.9 prints nothing
        // new.
        Tell("player x", (int)level.Player.Root.Position.X);
        Tell("player y", (int)level.Player.Root.Position.Y);
        Tell("holds", (level.Player.Hands.Target as IGameObject)?.GetData().Id ?? "nothing");
        Tell("crates broken", level.LootManager.CrashedContainersCount);
        Tell("nearest crate", WhereIsTheNearestCrate(level));
        Tell("paused", Time.Scale == 0);
        TellOfDragging(level);
    }

    /// <summary>
    /// Gives a script what it needs to drag things with a real pointer: the camera, what is being
    /// dragged, and where the arm and the bat are in pixels. A main camera must exist.
    /// </summary>
    private void TellOfDragging(GameModeManager level)
    {
        var camera = Camera.Main!;
        Tell("camera x", (int)camera.Transform.Position.X);
        // Ten times the value before cutting keeps one decimal: 5.27 is told as 52.
        Tell("camera zoom", (int)(camera.HalfHeight * 10));
        Tell("drags", level.Dragger.Current?.Name ?? "nothing");
        TellPixel("arm", level.Player.Hands.Left.Elbow.Rigidbody);
        if (Scenes.FindByName("Bat")?.Get<Body>() is { } bat)
            TellPixel("bat", bat);

        // From the top left corner, as the window system counts.
        void TellPixel(string name, Body body)
        {
            var pixel = camera.WorldToScreen(body.WorldCenter);
            // The flip turns a height from the bottom into one from the top: 100 on a screen 720
            // high becomes 620.
            Tell($"{name} at", $"{pixel.X:0} {Screen.Height - pixel.Y:0}");
        }
    }

    /// <summary>
    /// Values are compared as text, so a change too small for the caller's format stays silent. A
    /// name not told before yields null, which differs even from an empty text, so its first value
    /// is printed.
    /// </summary>
    private void Tell(string name, object value)
    {
        var text = $"{value}";
        if (_told.GetValueOrDefault(name) != text)
            Console.WriteLine($"{name}: {_told[name] = text}");
    }
}
