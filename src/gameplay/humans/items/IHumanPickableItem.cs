namespace Humans;

/// <summary>An item that a human can hold, carry and throw.</summary>
public interface IHumanPickableItem : IPickable, IGameObject, IWorldLayoutObject, IForceAffectable
{
    event Action<IHumanPickableItem>? PickedUp;

    event Action<IHumanPickableItem>? Droped;

    event Action<IHumanPickableItem>? Thrown;

    event Action<IHumanPickableItem>? AvailabilityChenged;

    event Action<IHumanPickableItem, IStorage>? Stored;

    event Action<IHumanPickableItem, IStorage?>? PulledOut;

    IItemView View { get; }

    Body Body { get; }

    PhysicsBody2D PhysicsBody { get; }

    /// <summary>The grip, in the body's own space.</summary>
    Vector2 Pivot { get; }

    /// <summary>The long axis, in the body's own space.</summary>
    Vector2 DirectionAxis { get; }

    /// <summary>The angle to the hand at which the item is held.</summary>
    float Angle { get; }

    /// <summary>True from a throw until the item has slowed down.</summary>
    bool IsThrowing { get; }

    /// <summary>Whether a human may take the item and the finger may drag it.</summary>
    bool IsAvailable { get; set; }

    /// <summary>Who holds the item, or threw it if it is still flying.</summary>
    Human? Holder { get; }

    IStorage? Storage { get; }

    bool InStorage { get; }

    void OnPicked(Human holder, HumanArm arm);

    void OnDrop();

    void OnThrowStarted();

    void OnBeforeThrow();

    void OnThrow();

    void StoreIn(IStorage storage);

    void PullOut();

    void Activate();

    void Deactivate();
}
