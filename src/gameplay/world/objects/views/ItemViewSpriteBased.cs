/*
 * Presents an item by passing visibility, layer and hit calls on to its SpriteView and by playing
 * a sound, if one is set, for the steps of picking up and throwing. Picking up changes the
 * renderer's order and mask, and dropping puts back the values that OnCreated saved. Subclasses
 * that extend these methods call the base version first.
 */
namespace Items.Views;

/// <summary>An item that is one sprite, drawn over the hand that holds it, with the sounds of handling it.</summary>
public class ItemViewSpriteBased : ItemView
{
    [Authored] private SpriteView _spriteView = null!;
    [Authored] private SoundEntry? _prevThrowSound;
    [Authored] private SoundEntry? _swingSound;
    [Authored] private SoundEntry? _throwSound;
    [Authored] private SoundEntry? _pickUpSound;

    private int _defaultOrder;
    private MaskMode _defaultMaskInteraction;

    public override Transform RootObject => _spriteView.RootObject;

    private SpriteRenderer Renderer => _spriteView.Renderer;

    public override void Show() => _spriteView.Show();

    public override void Hide() => _spriteView.Hide();

    public override void ApplyLayer(WorldLayout layer) => _spriteView.ApplyLayer(layer);

    public override void OnHit(Vector2 point, float impulse) => _spriteView.OnHit(point, impulse);

    public override void OnPickedUp(Human holder, HumanArm arm)
    {
        _pickUpSound?.Play();
        // One above the hand, so with a hand at order 12 the item is drawn at 13.
        Renderer.Order = arm.Hand.View.ViewOrder + 1;
        Renderer.Mask = MaskMode.Outside;
    }

    public override void OnDrop()
    {
        Renderer.Order = _defaultOrder;
        Renderer.Mask = _defaultMaskInteraction;
    }

    public override void OnThrowStarter() => _prevThrowSound?.Play();

    public override void OnBeforeThrow() => _swingSound?.Play();

    public override void OnThrow() => _throwSound?.Play();

    /// <summary>
    /// Has to run before the first OnPickedUp, which overwrites both values.
    /// </summary>
    protected override void OnCreated() => (_defaultOrder, _defaultMaskInteraction) = (Renderer.Order, Renderer.Mask);

    protected override void OnContentReset() => _spriteView = Get<SpriteView>()!;
}
