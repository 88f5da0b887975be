using Engine.Content;

namespace Engine.Widgets;

/// <summary>An object's rectangle on a canvas, centred on its transform and placed within its parent's.</summary>
/// <remarks>
/// Placing moves the transform by however much the place has changed, so tweens and animations can move it too.
/// </remarks>
public sealed class Widget : Component
{
    [Authored] private Anchor _anchor = Anchor.Center;
    [Authored] private Vector2 _size;
    [Authored] private Vector2 _margin;
    [Authored] private Vector2 _offset;
    [Authored] private Hug _hug;
    [Authored] private bool _ignoresLayout;

    private Vector2 _place;

    /// <summary>The size it has. Setting zero on an axis makes it fill its parent that way.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return PlacedSize;
        }

        set => _size = value;
    }

    /// <summary>How far it lies from where its anchor and margin put it.</summary>
    public Vector2 Offset
    {
        get => _offset + Transform.LocalPosition - _place;
        set
        {
            _place += value - _offset;
            _offset = value;
            Transform.LocalPosition = _place;
        }
    }

    /// <summary>The rectangle in its own coordinates.</summary>
    public Rect Bounds => Around(Size);

    /// <summary>Its middle in the coordinates of its canvas, even while that is hidden.</summary>
    public Vector2 Center
    {
        get
        {
            Refresh();
            return Transform.Position;
        }
    }

    /// <summary>Its middle in screen pixels.</summary>
    public Vector2 ScreenCenter => Canvas.ToScreen(Center);

    internal Vector2 PlacedSize { get; private set; }

    internal Rect PlacedBounds => Around(PlacedSize);

    internal Vector2 Margin => _margin;

    internal bool IgnoresLayout => _ignoresLayout;

    /// <summary>The widget of an object. One that has none gets one that fills its parent.</summary>
    public static Widget Of(SceneObject owner) => owner.Get<Widget>() ?? owner.Add<Widget>();

    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Refresh();
        return Transform.ToLocal(Canvas.FromScreen(screenPoint));
    }

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(ToLocal(screenPoint));

    /// <summary>The size it asks for when offered this width; zero where it takes whatever it is given.</summary>
    internal Vector2 Wanted(float offeredWidth)
    {
        if (_hug == Hug.None || Get<IMeasurable>() is not { } content)
            return _size;

        var (hugsWidth, hugsHeight) = ((_hug & Hug.Width) != 0, (_hug & Hug.Height) != 0);
        var width = hugsWidth ? float.PositiveInfinity : _size.X > 0 ? _size.X : offeredWidth - (2 * _margin.X);

        // Never quite zero, or an empty text would ask for all the room there is.
        var hugged = Vector2.Max(Vector2.Max(content.Measure(width), _size), new Vector2(0.01f));
        return new Vector2(hugsWidth ? hugged.X : _size.X, hugsHeight ? hugged.Y : _size.Y);
    }

    /// <summary>Takes its place in a cell, given in the parent's coordinates.</summary>
    internal void Place(Vector2 cellCenter, Vector2 cellSize)
    {
        var room = Vector2.Max(cellSize - (2 * _margin), Vector2.Zero);
        var wanted = Wanted(cellSize.X);
        PlacedSize = new Vector2(wanted.X > 0 ? wanted.X : room.X, wanted.Y > 0 ? wanted.Y : room.Y);

        var place = cellCenter + (_anchor.Direction() * (room - PlacedSize) / 2) + _offset;
        if (place != _place)
        {
            Transform.LocalPosition += place - _place;
            _place = place;
        }
    }

    /// <summary>Places every widget below this one that can be seen or hit; the rest wait until asked.</summary>
    internal void PlaceDescendants()
    {
        PlaceChildren();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsOnShow(children[i].SceneObject))
                Of(children[i].SceneObject).PlaceDescendants();
        }
    }

    /// <summary>Brings this widget's place up to date, from its canvas down.</summary>
    internal void Refresh()
    {
        if (Get<WorldCanvas>() is null && Transform.Parent is { } parent && IsOnCanvas(parent))
        {
            var above = Of(parent.SceneObject);
            above.Refresh();
            above.PlaceChildren();
        }
        else
        {
            Place(Vector2.Zero, Get<WorldCanvas>() is null ? Canvas.Size : _size);
        }
    }

    private static Rect Around(Vector2 size) => Rect.Around(Vector2.Zero, size);

    private static bool IsOnShow(SceneObject owner) =>
        Canvas.Shows(owner) && owner.Get<CanvasGroup>() is not { Enabled: true, Alpha: 0, BlocksPointer: false };

    private static bool IsOnCanvas(Transform transform) =>
        transform.SceneObject.Get<Widget>() is not null
        || transform.SceneObject.Get<Canvas>() is not null
        || (transform.Parent is { } parent && IsOnCanvas(parent));

    private void PlaceChildren()
    {
        var layout = Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.PlaceItems(PlacedSize);

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = Of(children[i].SceneObject);
            if (layout is null || child._ignoresLayout)
                child.Place(Vector2.Zero, PlacedSize);
        }
    }
}
