/*
 * Records component callbacks as "name:call" in a static list shared by all probes, so that tests
 * can compare the order across objects. A test may also hook creation or make a chosen callback
 * throw.
 */
using Engine.Content;

namespace Engine.Tests;

/// <summary>Writes down every callback it gets.</summary>
public sealed class Probe : Component
{
    [Authored] public Probe? Friend { get; set; }

    [Authored] public string FailIn { get; set; } = "";

    public static List<string> Calls { get; } = [];

    public Action? WhenCreated { get; set; }

    /// <summary>
    /// Joins the entries with spaces and empties the list, so two reads in a row never return the
    /// same calls.
    /// </summary>
    public static string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreated()
    {
        Note(Friend is null ? "created" : $"created-knowing-{Friend.SceneObject.Name}");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnPhysicsStep() => Note("step");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        // Noted before throwing, so a failing callback still shows in the list. FailIn must equal
        // the word after the colon, such as "frame".
        Calls.Add($"{SceneObject.Name}:{call}");
        if (call == FailIn)
            throw new InvalidOperationException("on purpose");
    }
}
