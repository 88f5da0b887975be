namespace Items.Views;

/// <summary>A collectible that is one sprite, with an effect for the moment it is collected.</summary>
public sealed class SimpleCollectibleView : CollectibleView
{
    [Authored] private SpriteView _spriteView = null!;
    [Authored] private VisualEffect _collectVFX = null!;

    public override Transform RootObject => _spriteView.RootObject;

    public override void Show() => _spriteView.Show();

    public override void Hide() => _spriteView.Hide();

    public override void ApplyLayer(WorldLayout layer) => _spriteView.ApplyLayer(layer);

    public override void OnHit(Vector2 point, float impulse) => _spriteView.OnHit(point, impulse);

    public override void OnCollected() => _collectVFX.Play();
}
