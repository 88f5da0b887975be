/*
 * Runs the save slots in one of two modes, which Show picks from the number of busy slots. With a
 * slot free, it marks the one just written, plays an effect there and closes on the animator's
 * event. With none free, it offers OK and Cancel and lets the player pick. OK reports the chosen
 * index through OkClicked and leaves closing to the listener, while Cancel hides the screen
 * itself.
 */
namespace UI;

/// <summary>A map's save slots: it shows where a variant went, or asks which one to overwrite.</summary>
public sealed class SaveLevelScreen : Component
{
    public const string HEADER_FORMAT = "Level variant saved in <color=#FFBD00>{0} </color> slot";
    public const string HEADER_FORMAT_ALT = "Level variant will save in <color=#FFBD00>{0} </color> slot";

    [Authored] private Canvas _canvas = null!;
    [Authored] private Label _headr = null!;
    [Authored] private SaveSlotView[] _slotViews = [];
    [Authored] private Widget _saveVFX = null!;
    [Authored] private Animator _saveVFXAnimator = null!;
    [Authored] private Button _okButton = null!;
    [Authored] private Button _cancelButton = null!;

    private int _lastSelectedSlotIndex;
    private SaveSlotView? _lastSelectedView;
    private string _actualHeaderFormat = HEADER_FORMAT;
    private bool _isChoosing;

    public event Action<int>? OkClicked;

    /// <param name="busySlotsCount">The slots that other levels hold, the designers' level included.</param>
    public void Show(int busySlotsCount, int selectedSlot)
    {
        _canvas.Enabled = true;
        _isChoosing = busySlotsCount >= _slotViews.Length;
        _okButton.SceneObject.IsActive = _isChoosing;
        _cancelButton.SceneObject.IsActive = _isChoosing;
        _actualHeaderFormat = _isChoosing ? HEADER_FORMAT_ALT : HEADER_FORMAT;
        // The slot at busySlotsCount counts as filled, since it holds the level just saved. With 2
        // busy among 4 views, slots 1 and 2 show their names and slot 3 is empty.
        for (var i = 1; i < _slotViews.Length; i++)
            _slotViews[i].SetState(isEmpty: i > busySlotsCount);

        // The caller may pass the slot count itself when they are taken, so with 4 views a 4
        // becomes 3. Select needs _actualHeaderFormat to be set by now.
        Select(Math.Clamp(selectedSlot, 0, _slotViews.Length - 1));
        _saveVFX.SceneObject.IsActive = false;
        if (!_isChoosing)
            PlaySaveAnimation(_slotViews[_lastSelectedSlotIndex]);
    }

    public void Hide()
    {
        _saveVFX.SceneObject.IsActive = false;
        _canvas.Enabled = false;
    }

    public void OnSaveAnimationEnded() => Hide();

    protected override void OnCreated()
    {
        _okButton.Clicked += () => OkClicked?.Invoke(_lastSelectedSlotIndex);
        _cancelButton.Clicked += Hide;
        _saveVFX.SceneObject.IsActive = false;
        _saveVFXAnimator.EventReached += _ => OnSaveAnimationEnded();

        // The first slot holds the designers' level, which cannot be overwritten.
        foreach (var (index, slot) in _slotViews.Index().Skip(1))
            slot.Clicked += () => Select(_isChoosing ? index : _lastSelectedSlotIndex);
    }

    private void Select(int index)
    {
        _lastSelectedSlotIndex = index;
        // A slot that is selected again must not sink first.
        if (_lastSelectedView != _slotViews[index])
            _lastSelectedView?.Deselect();

        _lastSelectedView = _slotViews[index];
        _lastSelectedView.Select();
        _headr.Text = string.Format(_actualHeaderFormat, _lastSelectedView.SceneObject.Name);
    }

    private void PlaySaveAnimation(SaveSlotView slot)
    {
        _saveVFX.SceneObject.IsActive = true;
        // The centre is taken in the effect's own space, so it is a distance from where the effect
        // stands now and is added to the offset.
        _saveVFX.Offset += _saveVFX.ToLocal(slot.Widget.ScreenCenter);
    }
}
