/*
 * Shows, hides, sorts and sounds one sprite through its renderer, which also supplies the root
 * transform.
 */
namespace Items.Views;

/// <summary>One sprite, and a knock that is louder the harder the object is hit.</summary>
public sealed class SpriteView : ObjectView
{
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private SoundEntry? _hitSound;
    [Authored] private FloatMinMax _hitVolume = new(1, 20);

    public SpriteRenderer Renderer => _spriteRenderer;

    public override Transform RootObject => _spriteRenderer.Transform;

    public override void Show() => _spriteRenderer.Enabled = true;

    public override void Hide() => _spriteRenderer.Enabled = false;

    /// <summary>
    /// The enum member's name is the sorting layer's name, so renaming one without the other breaks
    /// the match.
    /// </summary>
    public override void ApplyLayer(WorldLayout layer) => _spriteRenderer.SortingLayer = layer.ToString();

    /// <summary>
    /// Without a hit sound the hit is silent.
    /// </summary>
    public override void OnHit(Vector2 point, float impulse) => _hitSound?.Play(_hitVolume.GetFracture(impulse));

    protected override void OnContentReset() => _spriteRenderer = Get<SpriteRenderer>()!;
}
