/*
 * Displays one wardrobe tile and passes button clicks on with the tile itself as the argument.
 * Assing sets the id, the icon and the lock state, and AssignPrice supplies the price that goes
 * with a locked tile. Each change of the lock, whether from Assing, IsLocked or BecomeOpened, goes
 * through ApplyLockState, which keeps the flag, the background and the price view in step.
 */
namespace UI;

/// <summary>One tile of the wardrobe: a hat or an item, with its price while it is locked.</summary>
public sealed class EquipmentView : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Image _icon = null!;
    [Authored] private SceneObject _selector = null!;
    [Authored] private Image _background = null!;
    [Authored] private Sprite _defaultBack = null!;
    [Authored] private Sprite _lockedBack = null!;
    [Authored] private PriceView _priceView = null!;
    [Authored] private Sound2D _onUnlockSound = new(SoundType.ButtonClick);

    private bool _locked;

    public event Action<EquipmentView>? Clicked;

    /// <summary>Empty on the tiles that only fill up a block.</summary>
    public string Id { get; private set; } = "";

    public bool IsLocked { get => _locked; set => ApplyLockState(value); }

    public bool Interactable { get => _button.Interactable; set => _button.Interactable = value; }

    /// <summary>
    /// The id and the button are set before the await, so a caller can rely on them as soon as the
    /// call returns; the icon and the lock state follow once GetIcon has completed.
    /// </summary>
    public async void Assing(string id, IShowable showable, bool locked, ItemIconsConfig iconsConfig)
    {
        Interactable = true;
        Id = id;
        var icon = await showable.GetIcon();
        // An icon from the config wins; where GetOther gives null, the showable's own icon is
        // used.
        _icon.Sprite = iconsConfig.GetOther(icon) ?? icon;
        _icon.Enabled = true;
        ApplyLockState(locked);
    }

    public void AssignPrice(IPrice? price) => _priceView.ShowPrice(price);

    public void Select() => _selector.IsActive = true;

    public void Deselect() => _selector.IsActive = false;

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    /// <summary>Unlocks the tile at once, and celebrates when the purchase screen is out of the way.</summary>
    public async void BecomeOpened()
    {
        // Comes before the wait, so IsLocked is already false during the half second.
        ApplyLockState(false);
        await Wait.Milliseconds(500, this);

        _onUnlockSound.Play();
        var icon = _icon.Transform;
        // Grows to 1.35 in 0.7 s, shakes for 0.5 s and shrinks back to 1 in 0.5 s, 1.7 s in all.
        _ = icon.ScaleTo(1.35f, 0.7f)
            .Then(icon.ShakeAngle(strength: 30, seconds: 0.5f, rate: 20, randomness: 90))
            .Then(icon.ScaleTo(1, 0.5f));
    }

    protected override void OnCreated() => _button.Clicked += () => Clicked?.Invoke(this);

    private void ApplyLockState(bool locked)
    {
        _locked = locked;
        _background.Sprite = locked ? _lockedBack : _defaultBack;
        if (locked)
            _priceView.Refresh();
        else
            _priceView.Hide();
    }
}
