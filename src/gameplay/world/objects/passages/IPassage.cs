namespace World;

/// <summary>Moves a human between places without walking.</summary>
public interface IPassage
{
    Vector2 Position { get; }

    void Relocate(Human human);

    /// <summary>Marks the passage as the player's current choice.</summary>
    void Select();

    void Deselect();
}

/// <summary>A ring of passages that a hidden human can step between.</summary>
public interface IPassageNetwork
{
    IPassageNetworkEnter GetNext(IPassage passage);

    IPassageNetworkEnter GetPrev(IPassage passage);
}

/// <summary>A way into a passage network, and out again.</summary>
public interface IPassageNetworkEnter
{
    IPassage Passage { get; }

    IPassageNetwork Network { get; }

    /// <summary>Somebody is still on the way in or out; until they are through, requests are dropped.</summary>
    bool IsBusy { get; }

    void GoInside(Human human, Backpack backpack);

    void GoOutside(Human human, Backpack backpack);
}
