using Engine.Content;

namespace Engine.Widgets;

/// <summary>Gives each active child of its object a cell, in sibling order.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<Widget> _items = [];

    [Authored] private float _spacing;
    [Authored] private Vector2 _padding;
    [Authored] private Anchor _align = Anchor.Center;

    public float Spacing
    {
        get => _spacing;
        set => _spacing = value;
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    private protected Vector2 Alignment => _align.Direction();

    /// <summary>Places the children now. Every frame does so anyway, before input and before drawing.</summary>
    public void Arrange()
    {
        this.Widget.Refresh();
        this.Widget.PlaceDescendants();
    }

    Vector2 IMeasurable.Measure(float width) => Measure(CollectItems(), width - (2 * _padding.X)) + (2 * _padding);

    internal void PlaceItems(Vector2 size) => Place(CollectItems(), size - (2 * _padding));

    private protected abstract Vector2 Measure(List<Widget> items, float width);

    private protected abstract void Place(List<Widget> items, Vector2 room);

    private List<Widget> CollectItems()
    {
        _items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive && Widget.Of(children[i].SceneObject) is { IgnoresLayout: false } item)
                _items.Add(item);
        }

        return _items;
    }
}
