namespace World;

/// <summary>The key to the exit. While it lies about it pulses inside a ring, so that it cannot be missed.</summary>
public sealed class ExitKey : SimplePickableItem
{
    [Authored] private float _scaleTime = 0.5f;
    [Authored] private float _scaleValue = 1.2f;
    [Authored] private LayerMask _wallMask;

    private ItemsHighlightSystem? _highlightSystem;
    private IDisposable? _highlight;

    public override void Initialize()
    {
        base.Initialize();
        PickedUp += _ => StopDisplay();
        Droped += _ => StartDisplay();

        // A bat or its crate can perish inside a floor, and where that meets a wall the two would wedge the key.
        Body.Position = ClearPlace.Near(Body.Position, Body.Colliders[0].Bounds.Size, _wallMask);
    }

    public void Assign(ItemsHighlightSystem? highlightSystem)
    {
        _highlightSystem = highlightSystem;
        StartDisplay();
    }

    private void StartDisplay()
    {
        StopDisplay();
        _highlight = _highlightSystem?.HighlightItem(this);
        View.RootObject.ScaleTo(new Vector2(_scaleValue), _scaleTime).BackAndForth();
    }

    private void StopDisplay()
    {
        _highlight?.Dispose();
        _highlight = null;
        View.RootObject.StopTweens();
        View.RootObject.LocalScale = Vector2.One;
    }
}
