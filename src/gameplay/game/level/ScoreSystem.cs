/*
 * Turns events from the level's objects into points, a fixed amount for each use. Construct must
 * supply the registry before Initialize, which resets the score, hooks up the objects present and
 * listens for later ones. FillResult reads the total and the used items when the run ends.
 */
namespace Game;

/// <summary>Scores a run by how much use the player makes of the level's things.</summary>
public sealed class ScoreSystem : Component
{
    [Authored] private float _scorePerObjectUse = 10;

    private GameObjectsRegistry _objectsResistry = null!;
    private Dictionary<int, IHumanPickableItem> _usedItems = [];
    private float _totalScore;

    public float TotalScore => _totalScore;

    /// <summary>Each item that was used, by its instance id.</summary>
    public IReadOnlyDictionary<int, IHumanPickableItem> UsedItems => _usedItems;

    public void Construct(GameObjectsRegistry objectsRegistry) => _objectsResistry = objectsRegistry;

    /// <summary>
    /// Meant for one call per level: the handlers stay attached, so a second call would score each
    /// use twice.
    /// </summary>
    public void Initialize()
    {
        (_totalScore, _usedItems) = (0, []);
        _objectsResistry.ObjectAdded += TrackObject;
        foreach (var placed in _objectsResistry.GameObjects)
            TrackObject(placed);
    }

    public void OnItemUsed(IHumanPickableItem? item) => AddScoreWithRegistration(item);

    /// <summary>
    /// Each use scores, but an item is listed once: three throws of one bottle give 3 × 10 = 30
    /// points and a single entry in UsedItems.
    /// </summary>
    private void AddScoreWithRegistration(IHumanPickableItem? item)
    {
        if (item is null)
            return;

        AddScoreWithoutRegistration();
        _usedItems.TryAdd(item.GetInstanceID(), item);
    }

    private void AddScoreWithoutRegistration() => _totalScore += _scorePerObjectUse;

    private void TrackObject(IGameObject placed)
    {
        if (placed is IHumanPickableItem item)
            TrackItem(item);
        else if (placed is IStorage { ShelfDoor: { } door })
            door.AsObservable().Where(_ => door.IsBroken).Subscribe(_ => AddScoreWithoutRegistration());
    }

    /// <summary>
    /// The checks aren't exclusive. A weapon, for instance, scores when it is thrown and also for
    /// each damage result it reports.
    /// </summary>
    private void TrackItem(IHumanPickableItem item)
    {
        item.Thrown += OnItemThrown;
        if (item is IWeapon weapon)
            weapon.Subscribe(OnWeaponUsed);
        if (item is IWeaponAmmo ammo)
            ammo.Loaded += (_, _) => OnAmmoLoaded(item);
        if (item is IUsableHumanItem usable)
            usable.Used += OnItemUsed;
        if (item.ComponentProvider.GetComponent<IInitiatedObject>() is { } initiated)
            initiated.Initiated += () => AddScoreWithRegistration(item);
    }

    private void OnItemThrown(IHumanPickableItem item) => AddScoreWithRegistration(item);

    private void OnAmmoLoaded(IHumanPickableItem ammo) => AddScoreWithRegistration(ammo);

    /// <summary>
    /// A projectile's result is credited to the weapon it belongs to. Damage from another source
    /// still scores but lists no item.
    /// </summary>
    private void OnWeaponUsed(IDamageResult result)
    {
        switch (result.Original.Source)
        {
            case IWeapon weapon: AddScoreWithRegistration(weapon); break;
            case IProjectile projectile: AddScoreWithRegistration(projectile.Weapon); break;
            default: AddScoreWithoutRegistration(); break;
        }
    }
}
