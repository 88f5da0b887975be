namespace Items.Views;

/// <summary>The view of something that a human can hold and throw.</summary>
public interface IItemView : IObjectView
{
    void OnPickedUp(Human holder, HumanArm arm);

    void OnDrop();

    /// <summary>The item leaves the hand.</summary>
    void OnThrow();

    /// <summary>The arm starts to come forward.</summary>
    void OnBeforeThrow();

    /// <summary>The wind-up starts.</summary>
    void OnThrowStarter();
}

/// <summary>The base of the components that present a hand-held item.</summary>
public abstract class ItemView : ObjectView, IItemView
{
    public abstract void OnPickedUp(Human holder, HumanArm arm);

    public abstract void OnDrop();

    public abstract void OnThrow();

    public abstract void OnBeforeThrow();

    public abstract void OnThrowStarter();
}
