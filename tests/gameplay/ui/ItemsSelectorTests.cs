/*
 * Feeds an ItemsSelector two keys and a lock, then mixes taps, key presses and removals and
 * records the number that Selected reports each time. That number is the item's place in the
 * current list, so the one sequence compared at the end shows whether the places stayed right
 * after each change.
 */
using Engine.Input;
using Engine.Widgets;
using UI;
using Workshop;

namespace Gameplay.Tests;

public sealed class ItemsSelectorTests
{
    private const string Screen = """
        components:
          Canvas: {}
          Widget: {}
          RowLayout: {}
          ItemsSelector: { canvas: ., container: ., itemView: ui/level/hud/item-in-reach }
        """;

    [Fact]
    public void Taps_take_the_right_item_however_the_list_has_changed()
    {
        using var game = HeadlessGame.With(
            ("templates/screen.yaml", Screen),
            ("templates/Key.yaml", "components: { MonoShowable: { sprite: ui/icons/key } }"),
            ("templates/Lock.yaml", "components: { MonoShowable: { sprite: ui/icons/lock } }"));
        var selector = game.Place<ItemsSelector>("screen");
        List<int> taken = [];
        selector.Selected += taken.Add;
        var items = Array.ConvertAll(["Key", "Lock", "Key"], name => game.Place<MonoShowable>(name));
        Array.ForEach(items, selector.Add);

        // Equal items share one view that shows their count: two keys, one lock.
        Assert.Equal(["2", "1"], selector.GetAllInChildren<ItemView>().Select(view => view.Text));
        game.Click("Item: Lock");
        game.Press(Key.E);

        // Lost twice, as the pick-up sense sometimes has it.
        selector.Remove(items[0]);
        // The second removal must change nothing: the list stays Lock, Key, so the lock now
        // reports 0 and the remaining key 1.
        selector.Remove(items[0]);
        game.Click("Item: Lock");
        game.Click("Item: Key");

        selector.Remove(items[2]);
        game.RunFrames(1);
        Assert.False(game.CanPress("Item: Key"));
        game.Press(Key.E);

        Assert.Equal([1, 0, 0, 1, 0], taken);
    }
}
