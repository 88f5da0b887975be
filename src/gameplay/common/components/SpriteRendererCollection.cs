namespace Common;

/// <summary>Draws all sprites of a creature at a common sorting offset and under a common tint.</summary>
public sealed class SpriteRendererCollection : Component
{
    [Authored] private List<SpriteRenderer> _renderers = [];
    [Authored] private int _orderOffset;

    private readonly List<(SpriteRenderer Renderer, int Order, Color Shade)> _data = [];
    private Color _color = Color.White;

    public int OrderOffset
    {
        get => _orderOffset;
        set
        {
            _orderOffset = value;
            _data.Foreach(entry => entry.Renderer.Order = entry.Order + value);
        }
    }

    /// <summary>Multiplies each sprite's own shade, so that the far limbs stay darker than the near ones.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var (renderer, _, shade) in _data)
                renderer.Color = shade * value;
        }
    }

    /// <summary>Takes each renderer's present order and colour as its own.</summary>
    public void Initialize()
    {
        _data.Clear();
        _renderers.Foreach(Track);
    }

    public void Add(SpriteRenderer renderer)
    {
        _renderers.Add(renderer);
        Track(renderer);
    }

    public void Remove(SpriteRenderer renderer)
    {
        var index = _renderers.IndexOf(renderer);
        _renderers.RemoveAt(index);
        _data.RemoveAt(index);
    }

    public void Show() => _renderers.Foreach(renderer => renderer.Enabled = true);

    public void Hide() => _renderers.Foreach(renderer => renderer.Enabled = false);

    protected override void OnContentReset() =>
        _renderers = [.. GetAllInChildren<SpriteRenderer>(includeInactive: true)];

    private void Track(SpriteRenderer renderer)
    {
        _data.Add((renderer, renderer.Order, renderer.Color));
        renderer.Order += _orderOffset;
    }
}
