namespace World;

/// <summary>Sends whatever lies on a shelf to the background, and brings it back when it leaves.</summary>
public sealed class ShelfArea : Component
{
    [Authored] private PhysicsArea2D _area = null!;

    protected override void OnContentReset() => _area = Get<PhysicsArea2D>()!;

    protected override void OnCreated()
    {
        _area.Added += body => Loose(body)?.Layer = WorldLayout.Background;
        _area.Removed += body => Loose(body)?.ApplyDefaultLayer();
    }

    // What is carried or thrown past a shelf has to keep hitting things.
    private static IWorldLayoutObject? Loose(Body body) =>
        body.Get<IWorldLayoutObject>() is { } thing and not IHumanPickableItem { Holder: not null } ? thing : null;
}
