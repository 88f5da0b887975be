/*
 * Checks the life cycle of scene objects: the order of callbacks within a frame, waking, switching
 * off, destruction, scene loads and restarts. A test builds a headless game, places probes from
 * inline YAML and drives frames by hand. Probes write to one static list, which a test compares as
 * a single string, so the order of entries is what is being checked. Reading through TakeCalls
 * empties the list, so a later assertion sees only what happened since.
 */
using System.Threading;
using Engine.Animation;
using Engine.Input;
using Engine.Widgets;
using R3;

namespace Engine.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// A refers to its own child B, which shows whether references are set before OnCreated runs.
    /// Sleeper starts inactive and should stay silent until it is first switched on.
    /// </summary>
    private static readonly (string, string) Pair = ("templates/pair.yaml", """
        name: A
        components: { Probe: { friend: ./B } }
        children:
          B: { components: { Probe: {} } }
          Sleeper: { active: false, components: { Probe: {} } }
        """);

    [Fact]
    public void A_frame_runs_in_the_promised_order()
    {
        using var game = HeadlessGame.With(
            ("animations/cue.yaml", "clips: { cue: { events: { 0: clip } } }"),
            ("templates/button.yaml",
                "components: { Canvas: , Backdrop: , Button: { actsOnPress: true }, Animator: { animations: cue } }"));
        var probe = new SceneObject("A").Add<Probe>();
        var button = game.Place<Button>("button");
        // Drops the entries from creation and enabling, so that the expected string begins with
        // the frame itself.
        Probe.Calls.Clear();

        // Everything is arranged backwards, so that only the loop can put it in order.
        probe.Destroy();
        Streams.EveryLateFrame.Subscribe(_ => Probe.Calls.Add("late-stream"));
        button.Require<Animator>().EventReached += Probe.Calls.Add;
        Tween.Run(button, 1, _ => Probe.Calls.Add("tween"));
        SynchronizationContext.Current!.Post(_ => Probe.Calls.Add("continuation"), null);
        Schedule.After(0, () => Probe.Calls.Add("timer"));
        Streams.EveryFrame.Subscribe(_ => Probe.Calls.Add("stream"));
        button.Clicked += () => Probe.Calls.Add("pointer");
        // Records a different word if the press has not arrived yet, which proves that input is
        // read before the first physics step.
        Streams.EveryStep.Subscribe(_ => Probe.Calls.Add(Fingers.IsPrimaryHeld ? "step-stream" : "no input yet"));
        InputQueue.PressFinger(Finger.Mouse, Screen.Size / 2);
        // At fifty steps a second, 0.04 seconds holds two steps of 0.02, hence the two pairs of
        // step entries. The destruction requested earlier takes effect after the late callbacks.
        game.RunFrame(0.04);

        Assert.Equal(
            "A:started A:step step-stream A:step step-stream pointer A:frame stream timer continuation tween clip "
            + "A:late late-stream A:disabled A:destroyed",
            Probe.TakeCalls());
    }

    [Fact]
    public void A_tree_is_complete_before_it_wakes_and_an_inactive_part_waits()
    {
        using var game = HeadlessGame.With(Pair);

        var root = game.Place("pair");
        // Both active parts are created before either is enabled, parent first. Sleeper leaves no
        // entry.
        Assert.Equal("A:created-knowing-B B:created A:enabled B:enabled", Probe.TakeCalls());

        root.IsActive = false;
        // Sleeper is now active itself but its parent is not, so nothing is recorded until the
        // root comes back. It is then created late, before A and B are enabled again.
        root.Transform.FindChild("Sleeper")!.SceneObject.IsActive = true;
        Assert.Equal("A:disabled B:disabled", Probe.TakeCalls());

        root.IsActive = true;
        Assert.Equal("Sleeper:created A:enabled B:enabled Sleeper:enabled", Probe.TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_pending_work_with_it()
    {
        using var game = HeadlessGame.With(Pair);
        var probe = game.Place<Probe>("pair");
        var resumed = Wait.Seconds(0.1f, probe);
        var ticks = 0;
        Streams.EveryFrame.Subscribe(_ => ticks++).DisposeWith(probe);

        probe.SceneObject.Destroy();
        // The second request must add nothing. A repeated round of callbacks would break the
        // expected ending, which starts at the last B:late.
        probe.SceneObject.Destroy();
        Assert.True(probe.Exists());
        game.Run(1);

        // The whole tree is disabled before any part is destroyed. The wait tied to the probe
        // stays incomplete, and the frame subscription ticks once, in the frame that was still
        // running.
        Assert.EndsWith("B:late A:disabled B:disabled A:destroyed B:destroyed", Probe.TakeCalls());
        Assert.False(probe.Exists() || probe.Friend.Exists() || resumed.IsCompleted);
        Assert.Equal(1, ticks);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_component_that_switches_itself_off_while_waking_is_never_enabled()
    {
        using var game = new HeadlessGame();

        // The setup callback runs before OnCreated, so the hook is in place when the probe wakes.
        // Neither enabled nor disabled may follow.
        new SceneObject("A").Add<Probe>(probe => probe.WhenCreated = () => probe.SceneObject.IsActive = false);
        game.Run(0.1f);

        Assert.Equal("A:created", Probe.TakeCalls());
    }

    [Fact]
    public void Switching_a_component_off_and_on_does_not_double_its_calls()
    {
        using var game = new HeadlessGame();
        var probe = new SceneObject("A").Add<Probe>();
        // Uses up the one-time started call, which would otherwise appear in the result.
        // Zero-length frames also add no physics steps.
        game.RunFrame(0);

        probe.Enabled = false;
        probe.Enabled = true;
        Probe.Calls.Clear();
        game.RunFrame(0);

        Assert.Equal("A:frame A:late", Probe.TakeCalls());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = HeadlessGame.With(Pair);
        game.ExpectError("A/B (Probe): System.InvalidOperationException: on purpose");
        // B fails after noting its call, so B:frame is still listed, and the late callbacks of
        // both probes must follow.
        game.Place<Probe>("pair").Friend!.FailIn = "frame";

        game.RunFrame(0);

        Assert.EndsWith("B:frame A:late B:late", Probe.TakeCalls());
    }

    [Fact]
    public void An_error_nobody_expected_fails_the_run()
    {
        using var game = new HeadlessGame();
        new SceneObject("A").Add<Probe>(probe => probe.FailIn = "late");

        Assert.Throws<PlayException>(() => game.RunFrames(1));
    }

    [Fact]
    public void A_load_replaces_all_but_the_survivors_and_only_the_last_request_counts()
    {
        using var game = HeadlessGame.With(
            ("configs/project.yaml", "{ class: ProjectSettings, scenes: [One, Two], tags: [Door] }"),
            ("scenes/One.yaml", "children: { Old: { components: { Probe: {} } }, Keeper: {} }"),
            ("scenes/Two.yaml", """
                children:
                  New: { components: { Probe: { friend: /Next } } }
                  Next: { tag: Door, components: { Probe: {} } }
                """));
        game.LoadScene("One");
        Scenes.FindByName("Keeper")!.SurviveSceneLoads();
        Probe.Calls.Clear();

        // Index 1 is Two, counting from zero. Both loads wait for the next frame, where the later
        // request wins and the first task is cancelled.
        var (first, second) = (Scenes.Load("One"), Scenes.Load(1));
        Assert.Empty(Probe.Calls);
        game.RunFrame(0);

        Assert.StartsWith(
            "Old:disabled Old:destroyed New:created-knowing-Next Next:created New:enabled", Probe.TakeCalls());
        // Old is gone and Keeper stays ahead of the new roots. New could refer to Next although
        // Next is declared after it.
        Assert.Equal(["Keeper", "New", "Next"], Scenes.Roots.Select(root => root.Name));
        Assert.Same(Scenes.FindByTag("Door"), Scenes.Find<Probe>()!.Friend!.SceneObject);
        Assert.True(first.IsCanceled && second.IsCompletedSuccessfully);
    }

    [Fact]
    public void Each_boot_starts_with_clean_statics_and_the_same_chance()
    {
        using var game = new HeadlessGame();
        var roll = Chance.Value;
        Probe.Calls.Add("left over");
        s_instance = new SceneObject("A");

        game.Restart();
        // An extra cosmetic draw must not shift the main sequence, so the first main roll after
        // the restart still equals the one before it.
        _ = Chance.Cosmetic.Value;

        Assert.Empty(Probe.Calls);
        Assert.Null(s_instance);
        Assert.Equal(roll, Chance.Value);
    }

    /// <summary>
    /// Static on purpose: the restart test fills it and expects the restart to set it back to null.
    /// </summary>
    private static SceneObject? s_instance;
}
