using Engine;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Engine.Widgets;

namespace Workshop;

/// <summary>Clicks, drags and presses at random from a first launch, and notes whatever goes wrong.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>Longer than any fly-over, celebration or advertisement.</summary>
    private const float LongestWait = 60;

    /// <summary>Enough presses to have tried every control of a screen many times over.</summary>
    private const int MostFruitlessClicks = 300;

    private const float RelaunchChance = 0.001f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] FightKeys = [Key.A, Key.D, Key.A, Key.D, Key.Space, Key.Space, Key.E, Key.W, Key.F];

    private readonly Dice _dice = new((ulong)seed ^ 0xba9a9a);
    private readonly List<string> _faults = [];
    private string _lastChoices = "";
    private int _fruitlessClicks;
    private float _waited;
    private double _played;

    /// <summary>Every scene it has been in and every control it has pressed, to show how far it got.</summary>
    public SortedSet<string> VisitedScenes { get; } = [];

    public SortedSet<string> PressedControls { get; } = [];

    private Vector2 Anywhere => new Vector2(_dice.Value, _dice.Value) * Screen.Size;

    /// <summary>Plays for so much game time, starting again after each fault, and returns the faults.</summary>
    public IReadOnlyList<string> Play(float minutes)
    {
        game.FrameEnded += () => _played += Time.UnscaledDelta;
        game.Boot();
        while (_played < minutes * 60)
        {
            try
            {
                Act();
                CheckBodies();
                if (game.Runtime.QuitRequested || _dice.Value < RelaunchChance)
                    Relaunch();
            }
            catch (PlayException fault)
            {
                _faults.Add($"after {_played:0} s in {Scenes.CurrentName}: {fault.Message}");
                Relaunch();
            }
        }

        return [.. _faults.DistinctBy(fault => fault[fault.IndexOf(':')..])];
    }

    private static void CheckBodies()
    {
        var bodies = Scenes.FindAll<Body>();
        if (Array.Find(bodies, body => !body.Position.IsAllFinite || !body.Velocity.IsAllFinite) is { } lost)
            throw new PlayException($"{lost} is not finite.");
    }

    private void Relaunch()
    {
        (_waited, _fruitlessClicks) = (0, 0);
        game.Restart();
        game.Boot();
    }

    private void Act()
    {
        VisitedScenes.Add(Scenes.CurrentName);
        var controls = Array.FindAll(Scenes.FindAll<Control>(), control => Pointers.CanReach(control.SceneObject));
        var isPlaying = Array.Exists(controls, control => control.SceneObject.Name == "PauseButton");
        var before = _played;

        switch (_dice.Value)
        {
            // Chance alone never wins, and would so never see the win screen or the levels behind it.
            case < 0.03f when isPlaying: new AutomaticPlayer(game).Play(seconds: _dice.Range(5, 90)); break;

            // Left to chance it would pause, and then leave, every level within seconds.
            case < 0.75f when isPlaying: game.Press(_dice.Pick(FightKeys), _dice.Range(0f, 0.7f)); break;
            case < 0.55f when controls.Length > 0: Press(controls); break;
            case < 0.62f when controls.Length > 0: game.Drag(CenterOf(_dice.Pick(controls)), Anywhere); break;
            case < 0.82f: game.Drag(Somewhere(), Anywhere); break;
            case < 0.88f when controls.Length > 0: Press(controls); break;
            case < 0.93f: game.Click(Somewhere()); break;
            case < 0.97f: game.Press(_dice.Pick(Keys)); break;
            case < 0.995f: game.TurnWheel(Anywhere, _dice.Range(-3, 4)); break;
            default: game.Runtime.SetFocus(false); break;
        }

        game.Run(_dice.Value * _dice.Value * 0.6f);
        _waited = controls.Length > 0 ? 0 : _waited + (float)(_played - before);
        if (_waited > LongestWait)
            throw new PlayException("Nothing can be pressed any more.");
    }

    private static Vector2 CenterOf(Control control) => control.Require<Widget>().ScreenCenter;

    /// <summary>Often on a body, since a point picked blindly nearly always misses them.</summary>
    private Vector2 Somewhere()
    {
        var inView = Scenes.FindAll<Body>()
            .Where(body => body.Type != BodyType.Static)
            .Select(body => Camera.Main?.WorldToScreen(body.WorldCenter) ?? Anywhere)
            .Where(new Rect(Vector2.Zero, Screen.Size).Contains)
            .ToList();
        return inView.Count > 0 && _dice.Value < 0.6f ? _dice.Pick(inView) : Anywhere;
    }

    private void Press(Control[] controls)
    {
        var choices = string.Join(", ", controls.Select(control => control.SceneObject.Name));
        _fruitlessClicks = choices == _lastChoices ? _fruitlessClicks + 1 : 0;
        _lastChoices = choices;
        if (_fruitlessClicks > MostFruitlessClicks)
            throw new PlayException($"This screen cannot be left: {choices}");

        var chosen = _dice.Pick(controls);
        PressedControls.Add(chosen.SceneObject.Path);
        game.Click(CenterOf(chosen));
    }
}
