using Engine.Content;

namespace Engine.Graphics;

/// <summary>
/// A shape that renderers can be shown only inside, or only outside, by their <see cref="MaskMode"/>.
/// </summary>
public sealed class SpriteMask : Component
{
    /// <summary>The shape is where this sprite is mostly opaque; without one it is a box of the size.</summary>
    [Authored] private Sprite? _sprite;
    [Authored] private Vector2 _size = Vector2.One;

    protected override void OnEnabled() => Scenery.Current.Masks.Add(this);

    protected override void OnDisabled() => Scenery.Current.Masks.Remove(this);

    internal void Draw(DrawList list) => list.Stretched(
        _sprite ?? Sprite.Solid,
        _sprite?.Bounds ?? new Rect(-_size / 2, _size / 2),
        Transform.DrawPose.Matrix,
        Color.White);
}
