namespace World;

/// <summary>A ring of doors: the player steps into one, chooses another while hidden, and steps out of that.</summary>
public sealed class PassageNetwork : Component, IPassageNetwork
{
    [Authored] private List<DoorPortal> _links = [];

    private List<IPassage> _passages = [];

    public IReadOnlyList<IPassage> Passages => _passages;

    public IPassageNetworkEnter GetNext(IPassage passage) => _links[(_passages.IndexOf(passage) + 1) % _links.Count];

    public IPassageNetworkEnter GetPrev(IPassage passage) =>
        _passages.IndexOf(passage) is > 0 and var index ? _links[index - 1] : _links[^1];

    protected override void OnCreated() => _passages = [.. _links];

    // Only the doors below this object, since a map's plain doors are no part of its network.
    protected override void OnContentReset() => _links = [.. GetAllInChildren<DoorPortal>(includeInactive: true)];
}
