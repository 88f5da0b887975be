namespace Items.Views;

/// <summary>An item made of several sprites that show, hide and change layer together.</summary>
public sealed class MultiSpritesView : ItemViewSpriteBased
{
    [Authored] private SpriteRenderer[] _extraParts = [];

    public override void Show()
    {
        base.Show();
        _extraParts.Foreach(part => part.Enabled = true);
    }

    public override void Hide()
    {
        base.Hide();
        _extraParts.Foreach(part => part.Enabled = false);
    }

    public override void ApplyLayer(WorldLayout layer)
    {
        base.ApplyLayer(layer);
        _extraParts.Foreach(part => part.SortingLayer = layer.ToString());
    }
}
