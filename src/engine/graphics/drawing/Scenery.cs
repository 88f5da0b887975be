namespace Engine.Graphics;

/// <summary>Everything enabled that takes part in a run's picture. Components come and go by themselves.</summary>
internal sealed class Scenery
{
    private uint _serial;

    public static Scenery Current => Runtime.Current.Scenery;

    public DrawOrder<Renderer> Renderers { get; } = new();
    public DrawOrder<ScreenRenderer> Screens { get; } = new();
    public List<Light> Lights { get; } = [];
    public List<SpriteMask> Masks { get; } = [];
    public List<Camera> Cameras { get; } = [];

    public Typeface Typeface => field ??= Runtime.Current.Content.Load<Typeface>("typeface");

    /// <summary>Breaks ties in the painting order: of two equals, the one made later lies on top.</summary>
    public uint NextSerial() => _serial++;

    public void DrawRenderers(DrawList list, bool lit)
    {
        foreach (var renderer in Renderers.Items)
        {
            list.Paint = new Paint(lit && !renderer.Unlit, renderer.Additive, MaskFor(renderer));
            Guard.Run(static it => it.renderer.Draw(it.list), (renderer, list), renderer);
        }
    }

    // With no mask about, "outside" is everywhere, and saying so saves a draw call for every held item.
    private MaskMode MaskFor(Renderer renderer) =>
        renderer.Mask == MaskMode.Outside && Masks.Count == 0 ? MaskMode.None : renderer.Mask;
}
