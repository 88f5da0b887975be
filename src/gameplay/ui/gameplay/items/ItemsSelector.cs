/*
 * Groups the showables within reach by kind and shows one button per kind with its count. The flat
 * list keeps the order in which they were added, and the dictionary holds each kind's positions in
 * that list, so both must change together. A click reports the first position of its kind, and
 * emptied buttons are kept for reuse.
 */
namespace UI;

/// <summary>The items within the player's reach, one button for each kind.</summary>
public sealed class ItemsSelector : Component
{
    private static readonly IEqualityComparer<IShowable> _equalityComparer = MonoShowable.ShowableComparer.Instance;

    // In the order of the pick-up sense's own list, because items are taken by their position in it.
    private readonly List<IShowable> _showableList = [];
    /// <summary>
    /// Uses the same comparer as the search for a view in Remove, so both agree on what one kind
    /// is.
    /// </summary>
    private readonly Dictionary<IShowable, List<int>> _allItems = new(_equalityComparer);
    private readonly List<ItemView> _items = [];
    private readonly Queue<ItemView> _cach = new();

    [Authored] private Canvas _canvas = null!;
    [Authored] private ItemView _itemView = null!;
    [Authored] private Widget _container = null!;

    /// <summary>Gives the position of the item to take.</summary>
    public event Action<int>? Selected;

    public void Hide() => _canvas.Enabled = false;

    public void Add(IShowable showable)
    {
        if (!_allItems.TryGetValue(showable, out var positions))
        {
            _allItems[showable] = positions = [];
            var view = _cach.TryDequeue(out var spare) ? spare : CreateView();
            // Assing sets Data before it waits for the icon, and Redraw below looks up the count
            // by that Data.
            view.Assing(showable).Forget();
            view.Show();
            view.Transform.SiblingIndex = int.MaxValue;
            _items.Add(view);
        }

        positions.Add(_showableList.Count);
        _showableList.Add(showable);
        Redraw();
    }

    public void Remove(IShowable showable)
    {
        // The sense reports some items as lost twice.
        var position = _showableList.IndexOf(showable);
        if (position < 0)
            return;

        _showableList.RemoveAt(position);
        // Positions after the removed one move down by one. With apple, stone, apple the lists are
        // [0, 2] and [1]; removing the first apple leaves [1] and [0].
        foreach (var positions in _allItems.Values)
        {
            positions.Remove(position);
            for (var i = 0; i < positions.Count; i++)
                positions[i] -= positions[i] > position ? 1 : 0;
        }

        if (_allItems.GetValueOrDefault(showable) is [])
        {
            _allItems.Remove(showable);
            var view = _items.First(item => _equalityComparer.Equals(item.Data, showable));
            view.Hide();
            _items.Remove(view);
            _cach.Enqueue(view);
        }

        Redraw();
    }

    private ItemView CreateView()
    {
        var view = _itemView.Instantiate(_container.Transform);
        // Wired once per view. The kind is read at the click, so a reused view acts for its
        // present item.
        view.Clicked += () =>
        {
            if (_allItems.GetValueOrDefault(view.Data!) is [var first, ..])
                Selected?.Invoke(first);
        };
        return view;
    }

    private void Redraw()
    {
        foreach (var view in _items)
        {
            view.Text = _allItems.GetValueOrDefault(view.Data!)?.Count.ToString() ?? "";
            // Only the first button in the row carries the key hint, and it passes to the next
            // when that one goes.
            view.ShowKeyHint(view == _items[0]);
        }
    }
}
