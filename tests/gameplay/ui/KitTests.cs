/*
 * Puts four kit widgets on one screen, a button, a switch, a row of stars and a message popup, and
 * checks how each reports or animates a change. Every test case gets a fresh game, in which the
 * constructor places the interface sound player and then the screen. Where an animation has to
 * finish, the test advances the time itself.
 */
using Engine.Widgets;
using UI;
using Workshop;

namespace Gameplay.Tests;

public sealed class KitTests : IDisposable
{
    private const string Screen = """
        components: { Canvas: {} }
        children:
          Go: { base: ui/kit/second-button, with: { text: Go } }
          Switch: { base: ui/kit/switch, components: { Widget: { anchor: Top } } }
          Stars: { base: ui/kit/stars, components: { Widget: { anchor: Bottom } } }
          Message: { base: ui/kit/message-popup }
        """;

    private readonly HeadlessGame _game = HeadlessGame.With(("templates/screen.yaml", Screen));

    public KitTests()
    {
        _game.Place("sounds/interface-player");
        _game.Place("screen");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_quick_taps_on_an_animating_button_are_one_click_after_its_animation()
    {
        var clicks = 0;
        _game.FindWidget("Go").Require<Button>().Clicked += () => clicks++;

        _game.Click("Go");
        _game.Click("Go");
        // Neither tap counts yet, because the click is raised only when the press animation is
        // over. The second tap falls into that animation and is dropped.
        Assert.Equal(0, clicks);

        _game.Run(1);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_switch_reports_only_the_changes_that_the_player_makes()
    {
        var toggle = _game.Find<AnimatingViewToggle>();
        List<bool> changes = [];
        toggle.OnStateChanged += changes.Add;

        // The first call turns the switch on silently and the assignment after it changes nothing,
        // so neither reports. Only the tap, which turns it off, does.
        toggle.SetStateWithoutNotify(true);
        toggle.IsOn = true;
        _game.Click("Switch");

        Assert.Equal([false], changes);
    }

    [Theory]
    [InlineData(3, 2, new[] { 3, 2, 1, 0, 1, 2 })]
    [InlineData(2, 0, new[] { 2, 1, 0 })]
    public void Stars_go_out_one_by_one_before_the_new_count_lights_up(int from, int to, int[] expected)
    {
        var stars = _game.Find<ToggleCollectionShower>();
        List<int> seen = [];
        _game.FrameEnded += () => seen.Add(stars.GetAllInChildren<ViewToggle>().Count(star => star.IsOn));

        stars.SetVisible(from);
        stars.SetVisible(to, playAnimation: true);
        _game.Run(4);

        // A count is taken every frame, so runs of one number are collapsed: 3, 3, 2, 2 becomes 3,
        // 2.
        Assert.Equal(expected, seen.Where((count, i) => i == 0 || count != seen[i - 1]));
    }

    [Fact]
    public void An_error_covers_the_screen_until_it_is_acknowledged()
    {
        var isAcknowledged = false;
        _game.Find<MessageView>().ShowError(() => isAcknowledged = true);
        // The popup lies over the button and takes its place under the finger.
        Assert.False(_game.CanPress("Go"));

        _game.Click("Ok");

        Assert.True(_game.CanPress("Go", patience: 1));
        Assert.True(isAcknowledged);
    }
}
