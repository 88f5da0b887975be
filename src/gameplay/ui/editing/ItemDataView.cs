/*
 * Shows one placeable object as a tile with its icon, name, count and the overlays that bar it.
 * Assing gives it an identity and an icon, and AssingData hands it the instance data that Refresh
 * draws from, so AssingData has to come before Refresh or SetLockByLimit.
 */
namespace UI.ItemsCreation;

/// <summary>A catalogue tile. Its locks and its limit lie over it, so that no finger can take hold of it.</summary>
public sealed class ItemDataView : PressableTile
{
    [Authored] private Button _adsButton = null!;
    [Authored] private SceneObject _questLock = null!;
    [Authored] private SceneObject _limit = null!;
    [Authored] private Label _textName = null!;
    [Authored] private Label _countText = null!;

    /// <summary>
    /// Refresh cannot work this out from ObjectData, so the last answer given to SetLockByLimit is
    /// kept for it.
    /// </summary>
    private bool _isLockedByWeight;

    public event Action? AdsClicked;

    public string ID { get; private set; } = "";

    public IShowable? ViewData { get; private set; }

    public ObjectInstanceData ObjectData { get; private set; } = null!;

    public string Text
    {
        get => _textName.Text;
        set => _textName.Text = value;
    }

    public async Task Assing(string id, IShowable showable)
    {
        ID = id;
        ViewData = showable;
        NameAfter(showable);
        Image = await showable.GetIcon();
        Text = "";
    }

    public void AssingData(ObjectInstanceData data)
    {
        ObjectData = data;
        Refresh();
    }

    public void Refresh()
    {
        var data = ObjectData;
        _countText.Text = data.HasCountLimit ? $"{data.Count}/{data.Limit}" : $"{data.Count}";
        SetLock(data.IsLocked, data.LockType);
        var isAtLimit = data is { HasCountLimit: true, IsLimitReached: true };
        // A locked tile shows its ads or quest lock instead. On an unlocked one, a reached count
        // limit or the weight flag is enough to cover it.
        _limit.IsActive = !data.IsLocked && (isAtLimit || _isLockedByWeight);
    }

    public void SetLock(bool isLocked, ObjectLockType lockType)
    {
        _adsButton.SceneObject.IsActive = isLocked && lockType == ObjectLockType.Ads;
        _questLock.IsActive = isLocked && lockType == ObjectLockType.Quest;
    }

    public void SetLockByLimit(bool isLocked)
    {
        _isLockedByWeight = isLocked;
        // While the tile is locked the flag is just stored, and the Refresh that follows an unlock
        // applies it.
        if (!ObjectData.IsLocked)
            _limit.IsActive = isLocked;
    }

    protected override void OnCreated() => _adsButton.Clicked += () => AdsClicked?.Invoke();
}
