/*
 * Plays finger, key and wheel input against one screen with a button, a slider and a scrolling
 * list. xUnit creates the class anew for every test, so the game, the screen and the click counter
 * start afresh each time. Tests queue raw input or use the game's helpers, then check clicks,
 * widget values and what remains for polling code.
 */
using Engine.Input;
using Engine.Widgets;
using Workshop;

namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Rows is 150 + 100 + 100 = 350 tall inside a list of 200, so Last starts out of sight and the
    /// list can scroll by 150.
    /// </summary>
    private const string Screen = """
        components: { Canvas: {} }
        children:
          Fire: { components: { Widget: { size: [100, 100] }, Backdrop: {}, Button: {}, HotKey: { keys: Space } } }
          Volume:
            components:
              Widget: { anchor: Top, size: [200, 20] }
              Image: {}
              Slider: { fill: ., min: 10, max: 30 }
          List:
            components:
              Widget: { anchor: Left, size: [100, 200] }
              Backdrop: {}
              Clip: {}
              ScrollView: { content: ./Rows }
            children:
              Rows:
                components: { Widget: { anchor: Top, hug: Height }, ColumnLayout: {} }
                children:
                  First: { components: { Widget: { size: [0, 150] }, Backdrop: {}, Button: {} } }
                  Gap: { components: { Widget: { size: [0, 100] } } }
                  Last:
                    components: { Widget: { size: [0, 100] }, Backdrop: {}, Toggle: { tick: ./Tick } }
                    children: { Tick: { components: { Image: {} } } }
          Cover: { active: false, components: { Backdrop: {} } }
        """;

    private readonly HeadlessGame _game = HeadlessGame.With(("templates/screen.yaml", Screen));
    private readonly SceneObject _screen;
    private readonly Widget _fire;
    private int _clicks;

    public PointerTests()
    {
        _screen = _game.Place("screen");
        _fire = _game.FindWidget("Fire");
        // Counts clicks on Fire and on First alike, so a stray click on the list row shows up too.
        foreach (var button in _screen.GetAllInChildren<Button>())
            button.Clicked += () => _clicks++;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clicks_and_key_taps_that_all_arrive_within_one_frame_are_all_delivered()
    {
        var pressesPolled = 0;
        // Counts as polling code would, at the end of each frame. Presses merged into one frame
        // would be seen once and bring the count below 20.
        _game.FrameEnded += () => pressesPolled += Fingers.All.Count(finger => finger.Began);
        for (var i = 0; i < 20; i++)
        {
            InputQueue.PressFinger(Finger.Mouse, _fire.ScreenCenter);
            InputQueue.LiftFinger(Finger.Mouse, _fire.ScreenCenter);
            InputQueue.PressKey(Key.Space);
            InputQueue.ReleaseKey(Key.Space);
        }

        _game.RunUntil(() => InputQueue.IsEmpty);

        // Twenty finger clicks and twenty taps of the hot key make 40; only the finger presses are
        // polled.
        Assert.Equal((40, 20), (_clicks, pressesPolled));
    }

    [Theory]
    [InlineData("canvas off")]
    [InlineData("inactive")]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("in a deaf group")]
    public void Neither_finger_nor_key_presses_a_button_that_is(string state)
    {
        // Taken before the state changes, so the click aims at the spot where the button normally
        // is.
        var point = _fire.ScreenCenter;
        // Each line below compares with one state, so a row spoils a single condition and leaves
        // the others in order.
        _screen.Require<Canvas>().Enabled = state != "canvas off";
        _fire.SceneObject.IsActive = state != "inactive";
        _screen.Transform.FindChild("Cover")!.SceneObject.IsActive = state == "covered";
        _fire.Require<Button>().Interactable = state != "not interactable";
        _screen.Add<CanvasGroup>().Interactable = state != "in a deaf group";

        _game.Click(point);
        _game.Press(Key.Space);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Sliding_off_a_button_cancels_the_click_and_a_second_finger_works_meanwhile()
    {
        var slider = _game.Find<Slider>();
        _game.PressAt(_fire.ScreenCenter);
        InputQueue.PressFinger(7, slider.Widget.ScreenCenter);
        // The slider is 200 wide, so 50 right of its centre is 75 percent: 10 + 0.75 * 20 = 25.
        // Being 300 below the slider does not end the drag.
        InputQueue.MoveFinger(7, slider.Widget.ScreenCenter + new Vector2(50, -300));
        // Fire reaches 50 to each side of its centre, so the release falls outside and must not
        // click.
        _game.ReleaseAt(_fire.ScreenCenter + new Vector2(200, 0));

        Assert.Equal((0, 25), (_clicks, slider.Value));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking_the_row_under_the_finger()
    {
        var start = _game.FindWidget("First").ScreenCenter;
        Assert.False(_game.CanPress("Last"));

        // The drag asks for 200 but the list stops at its end, 150 further, where the vertical
        // position is 0.
        _game.Drag(start, start + new Vector2(0, 200));
        // Last is a toggle, not a button, so pressing it leaves the click count alone.
        _game.Click("Last");

        Assert.Equal(0, _clicks);
        Assert.Equal(0, _game.Find<ScrollView>().VerticalPosition);
        Assert.True(_game.Find<Toggle>().IsOn);
    }

    [Fact]
    public void A_frame_with_the_mouse_over_a_list_allocates_nothing()
    {
        _game.MoveTo(_game.FindWidget("First").ScreenCenter);
        // Warm-up frames, so that one-time allocations fall outside the measured stretch.
        _game.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.RunFrames(10);

        // Counts every allocation on this thread since the first reading, so nothing that
        // allocates may be put between the two.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_wheel_scrolls_a_list_under_the_mouse_and_is_otherwise_left_to_the_game()
    {
        var list = _game.Find<ScrollView>();
        _game.TurnWheel(_fire.ScreenCenter, -1);
        // Nothing under the mouse takes the wheel here, so its value stays readable; over the list
        // it is used up and reads 0.
        Assert.Equal(-1, Fingers.Wheel);

        _game.TurnWheel(list.Widget.ScreenCenter, -1);
        Assert.Equal(0, Fingers.Wheel);
        // Gives the scrolling time to settle. The 96 lies short of the end at 150, so the limit
        // does not shape the result.
        _game.Run(2);
        Assert.Equal(96, list.Content.Offset.Y, tolerance: 0.5f);
    }
}
