using Engine;
using Engine.Input;
using Engine.Widgets;
using Game;
using Humans;
using World;

namespace Workshop;

public enum PlayResult { Win, Loss, Timeout }

/// <summary>
/// Plays a level as a sensible person would. It may read anything about the level, but acts only through
/// <see cref="Thumbs"/>, and no faster than a person can tap.
/// </summary>
public sealed partial class AutomaticPlayer(HeadlessGame game)
{
    private const float ThinkingTime = 0.1f;
    private const float SameFloor = 2.2f;

    private readonly Thumbs _thumbs = new();
    private readonly GameModeManager _level = game.Level;
    private readonly ILookup<string, SceneObject> _controls = Scenes.FindAll<Control>(includeInactive: true)
        .ToLookup(control => control.SceneObject.Name, control => control.SceneObject);

    private float _steering;
    private bool _isPullingTrigger;
    private float _busyUntil;

    /// <summary>What a newcomer takes from the wardrobe: the two things that are free.</summary>
    public static PlayerStartEquipment Outfit { get; } = new("Helmet", "Frying Pan");

    /// <summary>What it is trying to do, in words.</summary>
    public string Intent { get; private set; } = "looking around";

    /// <summary>What it is up to and what it is up against, in a line.</summary>
    public string Situation =>
        $"{Intent} at {Here:0.0}, health {Me.Health.Amount:0}, "
        + $"holding {Me.Hands.Target?.Body.SceneObject.Name ?? "nothing"}"
        + string.Concat(WholeContainers.Take(2).Select(box => $"; {box.SceneObject.Name} {box.Body.Position:0.0}"))
        + string.Concat(LyingAbout.Where(item => item.IsExitKey()).Select(key => $"; key {key.Body.Position:0.0}"))
        + string.Concat(Monsters.Select(monster =>
            $"; {((Component)monster).SceneObject.Name} {monster.Position:0.0} {monster.Health.Amount:0}"));

    private HumanController Controller => _level.PlayerController;

    private Human Me => _level.Player;

    private Vector2 Here => Me.Root.Position;

    private float Facing => Me.CurrentLookDirection == LookDirection.Left ? -1 : 1;

    /// <param name="idle">Touches nothing, to see what becomes of a player who does not play.</param>
    public PlayResult Play(float seconds, bool idle = false)
    {
        LevelResult? result = null;
        _level.GameEnded += ended => result = ended;
        for (var end = Time.UnscaledNow + seconds; result is null && Time.UnscaledNow < end; game.Run(ThinkingTime))
        {
            if (!idle)
                Think();
        }

        _thumbs.Steer(0);
        _thumbs.Hold(Key.Space, false);
        return result is null ? PlayResult.Timeout : result.IsWin ? PlayResult.Win : PlayResult.Loss;
    }

    private bool IsOffered(string control) => _controls[control].Any(Pointers.CanReach);

    /// <summary>Does the most urgent thing that can be done.</summary>
    private void Think()
    {
        (_steering, _isPullingTrigger) = (0, false);
        var hasActed = !IsOffered("PauseButton") || BreakFree() || Time.Now < _busyUntil || StepThroughNetwork()
            || !Me.IsActive || Dodge() || Escape() || Heal() || Rearm() || Defend()
            || FetchKey() || Equip() || BreakContainers() || Hunt();
        if (!hasActed)
            Intent = "waiting";

        _thumbs.Steer(_steering);
        _thumbs.Hold(Key.Space, _isPullingTrigger);
    }

    /// <summary>Taps a key and gives what it starts the time to happen.</summary>
    private void Tap(Key key, float takes)
    {
        Thumbs.Tap(key);
        _busyUntil = Time.Now + takes;
    }

    private bool Escape()
    {
        if (!Controller.HasPlayerExitKey)
            return false;

        Intent = "making for the exit";
        if (IsOffered("OpenExit"))
        {
            Tap(Key.W, takes: 0.5f);
            return true;
        }

        var exit = _level.EnemiesController.Map.Exit.FocusPoint.Position;
        return !IsBarred(exit) && GoTo(exit, within: 0.3f) != Progress.Unreachable;
    }
}
