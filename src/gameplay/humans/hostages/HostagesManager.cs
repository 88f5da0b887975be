namespace Humans;

/// <summary>Keeps track of a level's hostages, and has their injuries shown once the level is under way.</summary>
public sealed class HostagesManager : Component
{
    private readonly List<HostageController> _hostages = [];

    [Authored] private DamageView _damageView = null!;
    [Authored] private ObjectsCreator _objectsCreator = null!;

    private List<ObjectData> _datas = [];
    private GamePhase _gamePhase;

    public GamePhase GamePhase
    {
        get => _gamePhase;
        set
        {
            _gamePhase = value;
            _hostages.RemoveAll(hostage => !hostage.Exists());
            if (value != GamePhase.Preparing)
                return;

            foreach (var hostage in _hostages)
                _damageView.Assign(hostage.Human);
            _datas = [.. _hostages.Select(hostage => hostage.GetData())];
        }
    }

    public void Initialize()
    {
        _objectsCreator.Created += OnObjectCreated;
        _hostages.AddRange(Scenes.FindAll<HostageController>());
    }

    /// <summary>Where the hostages stood when the preparing phase began.</summary>
    public IReadOnlyList<ObjectData> GetData() => _datas;

    private void OnObjectCreated(CreationArgs created)
    {
        if (created.Obj.ComponentProvider.GetComponent<HostageController>() is { } hostage)
            _hostages.Add(hostage);
    }
}
