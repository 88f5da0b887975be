namespace Items.Views;

/// <summary>The view of something that is collected.</summary>
public interface ICollectibleView : IObjectView
{
    void OnCollected();
}

/// <summary>The base of the components that present a collectible.</summary>
public abstract class CollectibleView : ObjectView, ICollectibleView
{
    public abstract void OnCollected();
}
