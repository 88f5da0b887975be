namespace Items.Views;

/// <summary>The picture and the sounds of a level object.</summary>
public interface IObjectView
{
    Transform RootObject { get; }

    void ApplyLayer(WorldLayout layer);

    void Show();

    void Hide();

    void OnHit(Vector2 point, float impulse);
}

/// <summary>The base of the components that present a level object.</summary>
public abstract class ObjectView : Component, IObjectView
{
    public abstract Transform RootObject { get; }

    public abstract void Show();

    public abstract void Hide();

    public abstract void ApplyLayer(WorldLayout layer);

    public abstract void OnHit(Vector2 point, float impulse);
}
