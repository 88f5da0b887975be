namespace World;

/// <summary>Furniture that keeps hand-held items and carries them along when it is dragged.</summary>
public interface IStorage : IGameObject, IPickable
{
    IReadOnlyCollection<IHumanPickableItem> Items { get; }

    ShelfDoor? ShelfDoor { get; }

    void Add(IHumanPickableItem item);

    void Remove(IHumanPickableItem item);

    void Clear();
}
