using Engine.Content;

namespace Engine.Graphics;

/// <summary>Draws something in the world while it is enabled, in its turn by sorting layer and then by order.</summary>
public abstract class Renderer : Component, IOrdered
{
    private const string DefaultLayer = "Default";
    private const int OrderLimit = 1 << 23;

    private readonly uint _serial = Scenery.Current.NextSerial();

    [Authored] private string _sortingLayer = DefaultLayer;
    [Authored] private int _order;
    [Authored] private bool _unlit;
    [Authored] private bool _additive;
    [Authored] private MaskMode _mask;

    private int? _layerRank;

    /// <summary>One of the project's sorting layers; any other name stands for the default layer.</summary>
    public string SortingLayer
    {
        get => _sortingLayer;
        set => (_sortingLayer, _layerRank) = (value, null);
    }

    public int Order { get => _order; set => _order = value; }

    /// <summary>Shows in full colour however dark it is: for flames, eyes, signs.</summary>
    public bool Unlit { get => _unlit; set => _unlit = value; }

    /// <summary>Brightens what lies behind instead of covering it.</summary>
    public bool Additive { get => _additive; set => _additive = value; }

    public MaskMode Mask { get => _mask; set => _mask = value; }

    private static string[] Layers => Runtime.Current.Content.Project.SortingLayers;

    long IOrdered.SortKey =>
        (long)(_layerRank ??= RankOf(_sortingLayer)) << 56
        | (long)(Math.Clamp(_order, -OrderLimit, OrderLimit - 1) + OrderLimit) << 32
        | _serial;

    /// <summary>Adds quads, posed in world space. Must not change the scene.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => Scenery.Current.Renderers.Add(this);

    protected override void OnDisabled() => Scenery.Current.Renderers.Remove(this);

    protected override void OnContentValidate(ContentReport report) => report.Require(
        Layers.Contains(_sortingLayer), $"the sorting layers are {string.Join(", ", Layers)}, not '{_sortingLayer}'");

    private static int RankOf(string layer) => Array.IndexOf(Layers, Layers.Contains(layer) ? layer : DefaultLayer);
}
