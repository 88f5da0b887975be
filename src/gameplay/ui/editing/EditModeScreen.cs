/*
 * Joins the parts of the level editor's screen. OnCreated turns button clicks into events for the
 * owner, Show and Hide switch the canvas, catalogue and weight gauge together, and UpdateLimit
 * passes each weight change to both gauge and catalogue. After a short delay, Show also plays the
 * tooltip and turns the catalogue to a newly unlocked object, if one is waiting.
 */
using UI.ItemsCreation;

namespace UI;

/// <summary>The screen on which the player builds a level: the catalogue, the weight gauge and the trash.</summary>
public sealed class EditModeScreen : Component
{
    private const float HintDelay = 1;

    [Authored] private Canvas _canvas = null!;
    [Authored] private ObjectsCatalogueView _catalogueView = null!;
    [Authored] private TrashArea _trashArea = null!;
    [Authored] private ObjectsLimitView _limitView = null!;
    [Authored] private Button _testButton = null!;
    [Authored] private Button _clearButton = null!;
    [Authored] private Button _exitButton = null!;
    [Authored] private VisualEffect _tooltip = null!;

    public event Action? TestClicked;

    public event Action? ClearClicked;

    public event Action? ExitClicked;

    public ObjectsCatalogueView CatalogueView => _catalogueView;

    public TrashArea TrashArea => _trashArea;

    public void Show()
    {
        _canvas.Enabled = true;
        _catalogueView.Show();
        _limitView.SceneObject.IsActive = true;
        Schedule.After(HintDelay, ShowHints, this);
    }

    public void Hide()
    {
        _canvas.Enabled = false;
        _catalogueView.Hide();
        _limitView.SceneObject.IsActive = false;
    }

    public void UpdateLimit(GameObjectsRegistry.WeightChangeInfo payload)
    {
        _limitView.Max = payload.Max;
        _limitView.Value = payload.Value;
        // The catalogue is told what is left, not what is used: a Max of 100 and a Value of 70
        // give 30.
        _catalogueView.UpdateRemainingWeight(payload.Max - payload.Value);
    }

    /// <summary>
    /// Show and Hide leave the trash area alone, so the caller switches it separately.
    /// </summary>
    public void ShowTrashArea() => _trashArea.SceneObject.IsActive = true;

    public void HideTrashArea() => _trashArea.SceneObject.IsActive = false;

    protected override void OnCreated()
    {
        _testButton.Clicked += () => TestClicked?.Invoke();
        _clearButton.Clicked += () => ClearClicked?.Invoke();
        _exitButton.Clicked += () => ExitClicked?.Invoke();
    }

    private void ShowHints()
    {
        _tooltip.Play();
        // A null or empty id means that no object is waiting, and the catalogue stays where it is.
        if (NewUnlockedObjects.LastUnlockingObject is { Length: > 0 } id)
        {
            _catalogueView.FocuseOn(id);
            // Cleared once used, so that the next visit does not turn to the same object again.
            NewUnlockedObjects.LastUnlockingObject = null;
        }
    }
}
