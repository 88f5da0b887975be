using Engine.Content;

namespace Engine.Graphics;

/// <summary>Draws over the world, in screen pixels and never darkened, while it is enabled.</summary>
public abstract class ScreenRenderer : Component, IOrdered
{
    private readonly uint _serial = Scenery.Current.NextSerial();

    /// <summary>A higher order lies on top.</summary>
    [Authored] private int _order;

    /// <summary>The place in the painting order of all screens; no two are equal.</summary>
    public virtual long SortKey => (long)_order << 32 | _serial;

    /// <summary>Adds quads, posed in pixels from the window's bottom left corner. Must not change the scene.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => Scenery.Current.Screens.Add(this);

    protected override void OnDisabled() => Scenery.Current.Screens.Remove(this);
}
