namespace Engine.Graphics;

/// <summary>
/// A corner of a quad. <paramref name="Uv"/> runs over the sprite from (0, 0), bottom left, to (1, 1).
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>How a renderer answers to the scene's <see cref="SpriteMask"/>s.</summary>
public enum MaskMode
{
    None,
    Inside,
    Outside,
}

/// <summary>How quads are laid on the picture. The default is plain: unlit, covering, unmasked.</summary>
public readonly record struct Paint(bool Lit = false, bool Additive = false, MaskMode Mask = MaskMode.None);

/// <summary>The one thing that is ever drawn: a piece of a sprite on four corners, in screen pixels.</summary>
public struct DrawQuad
{
    public Sprite Sprite { get; set; }
    public Vertex A { get; set; }
    public Vertex B { get; set; }
    public Vertex C { get; set; }
    public Vertex D { get; set; }
    public Paint Paint { get; set; }

    /// <summary>The pixels outside which nothing of the quad shows.</summary>
    public Rect Clip { get; set; }

    /// <summary>The quad is a parallelogram showing all of its sprite, from A at the bottom left round to D.</summary>
    public bool IsWhole { get; set; }
}
