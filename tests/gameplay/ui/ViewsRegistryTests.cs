/*
 * Exercises ViewsRegistry with a main view, a top panel and three popups, each popup registered
 * with its own options. The constructor initialises the registry, names the two base views and
 * then registers the popups. Tests navigate through the static GoForward, GoBack and GoHome and
 * ask the placed registry which view is current. They share these registrations, so changing an
 * option there can alter the result of several tests.
 */
using Engine.Widgets;
using UI;
using Workshop;

namespace Gameplay.Tests;

public sealed class ViewsRegistryTests : IDisposable
{
    private const string Menu = """
        components: { Canvas: {}, ViewsRegistry: {} }
        children:
          Top: { components: { TextView: {} } }
          Main: { components: { TextView: {} } }
          Shop: { base: ui/kit/confirmation-popup }
          Settings: { base: ui/kit/confirmation-popup }
          Gift: { base: ui/kit/confirmation-popup }
          Sounds: { base: sounds/interface-player }
        """;

    private readonly HeadlessGame _game = HeadlessGame.With(("templates/menu.yaml", Menu));
    private readonly ViewsRegistry _registry;
    private readonly ViewBase _top, _main, _shop, _settings, _gift;

    public ViewsRegistryTests()
    {
        _registry = _game.Place<ViewsRegistry>("menu");
        // The views come in the order of the Menu template, so its children and these indexes have
        // to change together.
        var views = _registry.GetAllInChildren<ViewBase>();
        (_top, _main, _shop, _settings, _gift) = (views[0], views[1], views[2], views[3], views[4]);
        _registry.Initialize();
        _registry.SetAsMain(_main);
        _registry.SetAsTopPanel(_top);
        _registry.RegisterView(_shop, ShowOption.ShowTopPanel, OverlapOption.Hold);
        _registry.RegisterView(_settings, ShowOption.HideTopPanel, OverlapOption.Hide);
        _registry.RegisterView(_gift, ShowOption.None, OverlapOption.Hold);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_screen_pops_in_with_a_sound_takes_a_click_and_closes_even_in_a_pause()
    {
        // Stops scaled game time; the popup must animate, take the click and close all the same.
        Engine.Time.Scale = 0;
        ((ConfirmationView)_shop).OnConfirm += _ => ViewsRegistry.GoBack();

        ViewsRegistry.GoForward(_shop);
        _game.RunFrames(3);
        // After three frames the popup is only partly faded in, which is too early for its button.
        Assert.InRange(_shop.Require<CanvasGroup>().Alpha, 0.01f, 0.99f);
        Assert.False(_game.CanPress("Shop/Panel/Buttons/Confirm"));
        Assert.Contains(_registry.GetAllInChildren<Engine.Audio.SoundSource>(), source => source.IsPlaying);
        // ShowTopPanel lifts the panel to just above the shop. When the shop closes, the panel
        // drops back to just above the main view.
        Assert.Equal(_shop.Order + 1, _top.Order);

        _game.Click("Shop/Panel/Buttons/Confirm");
        _game.RunUntil(() => !_shop.IsVisible, seconds: 1);
        Assert.Equal(_main.Order + 1, _top.Order);
    }

    [Fact]
    public void Going_to_a_view_that_is_open_closes_those_above_it_and_brings_it_back()
    {
        var shopHidings = 0;
        _shop.Hiden += () => shopHidings++;
        Open(_shop, _settings, _gift);
        // The settings hid the shop and the top panel. The gift, with None and Hold, changes
        // neither, and the main view stays because the shop above it only held it.
        Assert.Equal([_settings, _gift, _main], Visible(_shop, _settings, _gift, _main, _top));

        Open(_shop);

        Assert.Equal([_shop, _top], Visible(_shop, _settings, _gift, _top));
        // Being covered by the settings and brought back does not raise Hiden for the shop.
        Assert.Equal(0, shopHidings);
    }

    [Fact]
    public void The_main_view_returns_from_under_a_screen_that_hid_it()
    {
        Open(_settings);
        Assert.False(_main.IsVisible);

        ViewsRegistry.GoBack();

        Assert.True(_main.IsVisible);
    }

    [Fact]
    public void Each_homecoming_shows_one_waiting_view_unless_it_was_called_off()
    {
        Open(_shop);
        // Disposing the returned handle calls the showing off, so the gift is first in line.
        _registry.ScheduleShowingOnHomecoming(_shop).Dispose();
        _registry.ScheduleShowingOnHomecoming(_gift);
        _registry.ScheduleShowingOnHomecoming(_settings, delay: 1);

        ViewsRegistry.GoHome();
        Assert.Same(_gift, _registry.GetCurrent());
        ViewsRegistry.GoBack();
        // The settings view waits one second: it is still absent after 0.9 and open after 1.1.
        _game.Run(0.9f);
        Assert.Same(_main, _registry.GetCurrent());
        _game.Run(0.2f);
        Assert.Same(_settings, _registry.GetCurrent());
    }

    private static ViewBase[] Visible(params ViewBase[] views) => [.. views.Where(view => view.IsVisible)];

    private void Open(params ViewBase[] views)
    {
        foreach (var view in views)
        {
            ViewsRegistry.GoForward(view);
            // Lets each view finish opening before the next one covers it.
            _game.Run(0.5f);
        }
    }
}
