/*
 * Shows the buttons that fit the item in the player's hands and passes their clicks to the
 * controller. SetupItemButtons sets _itemType for a lifted item; from then on AimMode switches
 * between resting, where the aim or use button is offered, and aiming, where the button that
 * carries out the action replaces it. ShowItemPanel decides separately whether the panel is seen
 * at all. Items within reach go to the selector.
 */
namespace UI;

// The controls for the item in the hands, those in the backpack and those within reach.
public sealed partial class GameModeUI
{
    [Authored] private ItemsSelector _itemsSelector = null!;
    [Authored] private BackpackPanel _backpackPanel = null!;
    [Authored] private SceneObject _itemPanel = null!;
    [Authored] private ItemButton _useButton = null!;
    [Authored] private ItemButton _aimButton = null!;
    [Authored] private ItemButton _throwButton = null!;
    [Authored] private RangedWeaponButton _shootButton = null!;
    [Authored] private Button _hitButton = null!;
    [Authored] private ItemButton _hitFace = null!;
    [Authored] private Button _dropButton = null!;

    private ItemType _itemType;
    private int _slotChanges;
    /// <summary>
    /// Written, like _isInsideNetwork, by the handlers for the grip and the passages, which call
    /// ShowItemPanel after the change.
    /// </summary>
    private bool _isInGrip;
    private bool _isInsideNetwork;

    private enum ItemType
    {
        Simple,
        MeleeWeapon,
        RangedWeapon,
        Usable,
        TargetUsable,
    }

    private HumanController Controller => _gameMode.PlayerController;

    private HumanHands Hands => _gameMode.Player.Hands;

    private void BindItemControls()
    {
        _itemPanel.IsActive = false;
        _hitButton.Clicked += OnHitButtonClicked;
        _dropButton.Clicked += OnDropButtonClicked;
        _useButton.Clicked += OnUseClicked;
        _aimButton.Clicked += OnAimClicked;
        _throwButton.Clicked += OnThrowClicked;
        _shootButton.Hold += OnShootClicked;
        _itemsSelector.Selected += OnItemSelected;
        _backpackPanel.SlotClicked += OnBackpackSlotClicked;
    }

    /// <summary>
    /// Needs the player, the hands and the backpack to exist, as it subscribes to them directly.
    /// </summary>
    private void FollowItems()
    {
        Hands.ItemLifted += OnItemLifted;
        Hands.ItemLost += OnItemLostFromHands;
        Controller.Backpack.SlotContentChanged += OnSlotContentChanged;
        _gameMode.Player.PickUpSense.ItemDetected += OnItemDetected;
        _gameMode.Player.PickUpSense.ItemLost += OnItemLost;
        _backpackPanel.AssignBackpack(Controller.Backpack);
        Controller.AimShownByEmptyClick += OnAimShowed;
    }

    private void OnHitButtonClicked()
    {
        Hands.MeleeHit();
        AimMode(false);
    }

    private void OnDropButtonClicked()
    {
        Controller.DropItem();
        AimMode(false, hideAll: true);
    }

    private void OnUseClicked()
    {
        Controller.UseItem();
        AimMode(false);
    }

    private void OnAimClicked() => AimMode(true);

    /// <summary>
    /// The controller reports an aim it has shown itself, so the buttons follow without calling
    /// ResetAim and ShowAim on it.
    /// </summary>
    private void OnAimShowed() => AimMode(true, affectController: false);

    private void OnThrowClicked() => Controller.ThrowItem();

    private void OnShootClicked() => Controller.Shoot();

    private void OnItemSelected(int index) => Controller.TakeItem(index);

    private void OnBackpackSlotClicked(int index) => Controller.OnBackpackSlotClicked(index);

    private void OnItemDetected(IHumanPickableItem item) => _itemsSelector.Add(item.GetShowable());

    private void OnItemLost(IHumanPickableItem item) => _itemsSelector.Remove(item.GetShowable());

    // The first change is the first item in the hands; from the second on there is something to switch between.
    private void OnSlotContentChanged(int slotIndex)
    {
        // Testing for exactly 2 keeps the tooltip to one showing: the third change finds 3 and
        // passes by.
        if (++_slotChanges == 2)
            _backpackPanel.ShowTooltip();
    }

    private void OnItemLifted(IHumanPickableItem item)
    {
        // The buttons are set up even if the panel stays hidden, so that they are right when the
        // grip or the passage lets it return.
        ShowItemPanel();
        SetupItemButtons(item);
    }

    private void OnItemLostFromHands(IHumanPickableItem item)
    {
        _itemPanel.IsActive = false;
        AimMode(false, hideAll: true);
    }

    /// <summary>
    /// The item buttons are for a free hand: an item taken from the backpack in a monster's grip or inside a passage
    /// network waits for the player to come out.
    /// </summary>
    private void ShowItemPanel() => _itemPanel.IsActive = Hands.HasItem && !_isInGrip && !_isInsideNetwork;

    private void SetupItemButtons(IHumanPickableItem item)
    {
        // The first matching arm wins, so the order matters: an item that is both target usable
        // and usable becomes TargetUsable.
        _itemType = item switch
        {
            IMeleeWeapon => ItemType.MeleeWeapon,
            IRangedWeapon => ItemType.RangedWeapon,
            ITargetUsableHumanItem => ItemType.TargetUsable,
            IUsableHumanItem => ItemType.Usable,
            _ => ItemType.Simple,
        };

        _useButton.Hide();
        // The aim button is given the item whatever its type, since EnterAimMode later takes the
        // item from it.
        _aimButton.Show(item);
        if (_itemType == ItemType.Usable)
        {
            _aimButton.Hide();
            _useButton.Show(item);
        }

        if (_itemType == ItemType.MeleeWeapon)
            _hitFace.Show(item);
        else
            _hitFace.Hide();

        // Must come after _itemType is set, because LeaveAimMode picks the button to show by it.
        AimMode(false);
    }

    private void AimMode(bool isActive, bool hideAll = false, bool affectController = true)
    {
        if (isActive)
            EnterAimMode(affectController);
        else
            LeaveAimMode(affectController);

        // Comes last, because LeaveAimMode may have just shown the aim button again.
        if (hideAll)
            _aimButton.Hide();
    }

    private void EnterAimMode(bool affectController)
    {
        _aimButton.Hide();
        if (affectController)
        {
            Controller.ResetAim();
            Controller.ShowAim();
        }

        // Relies on the button keeping its item while hidden. Simple and melee items fall to the
        // last branch and are offered for throwing.
        var item = _aimButton.Item!;
        if (_itemType == ItemType.TargetUsable)
        {
            _useButton.Show(item);
        }
        else if (_itemType == ItemType.RangedWeapon)
        {
            _shootButton.Assign((IRangedWeapon)item);
            _shootButton.Show();
        }
        else
        {
            _throwButton.Show(item);
        }
    }

    /// <summary>
    /// Also serves as a plain reset when nothing was being aimed. A Usable item gets its use button
    /// back, the other types the aim button, each with the item it was given earlier.
    /// </summary>
    private void LeaveAimMode(bool affectController)
    {
        (_itemType == ItemType.Usable ? _useButton : _aimButton).Show();
        _throwButton.Hide();
        _shootButton.Hide();
        if (affectController)
            Controller.HideAim();
    }
}
