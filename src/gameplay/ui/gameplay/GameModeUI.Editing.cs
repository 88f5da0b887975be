/*
 * Connects the level editor's widgets to the game mode. BindEditing wires the screens and buttons,
 * FollowEditing subscribes to the creator, registry and dragger of _gameMode, and ShowEditMode
 * fills the catalogue. Placing or removing an object refreshes its tile, and weight changes go to
 * the edit screen. Saving runs through Save, either straight from OnSaveLevelClicked or, when the
 * slots are full, from ConfirmSaveToSlot once the player has chosen.
 */
using UI.ItemsCreation;

namespace UI;

// The edit mode's screen, and saving a level into one of its map's slots.
public sealed partial class GameModeUI
{
    [Authored] private EditModeScreen _editModeScreen = null!;
    [Authored] private SaveLevelScreen _saveLevelScreen = null!;
    [Authored] private Button[] _saveButtons = [];
    [Authored] private Button[] _editButtons = [];
    [Authored] private Button _pauseEditButton = null!;

    private ObjectsCatalogueView Catalogue => _editModeScreen.CatalogueView;

    /// <summary>
    /// The list is asked for on each read, which lets OnSaveLevelClicked count again after a save.
    /// </summary>
    private List<LevelData> Slots => GameModeManager.GetAllLevelsForMap(_gameMode.LevelData.MapID).Levels;

    public async void OnSaveLevelClicked()
    {
        // A level that has a slot goes back into it, so only a new one can find them all taken.
        var slots = Slots;
        // Full slots send the whole count, which makes the screen ask before anything is written.
        // After a save the new count is lowered by the level just written: a new level that comes
        // third gives Show(2, 2).
        if (slots.Count >= LevelDataWithSaves.SAVE_SLOTS_COUNT && SlotOf(_gameMode.LevelData) < 0)
            _saveLevelScreen.Show(slots.Count, slots.Count);
        else if (await Save("") is { } written)
            _saveLevelScreen.Show(Slots.Count - 1, SlotOf(written));
    }

    public void OnEditLevelClicked() => _gameMode.ReloadCurrentLevelInEditMode();

    public void OnEditLevelButtonClicked() => LeaveScene(_gameMode.ReloadCurrentLevelInEditMode);

    private void BindEditing()
    {
        _saveLevelScreen.Hide();
        _saveLevelScreen.OkClicked += ConfirmSaveToSlot;
        _editModeScreen.Hide();
        _editModeScreen.TestClicked += PlayEditedLevel;
        _editModeScreen.ClearClicked += ClearItemsData;
        _editModeScreen.ExitClicked += OnExitButtonClicked;
        _pauseEditButton.Clicked += OnEditLevelButtonClicked;
        foreach (var button in _editButtons)
            button.Clicked += OnEditLevelClicked;
        foreach (var button in _saveButtons)
            button.Clicked += OnSaveLevelClicked;
    }

    private void FollowEditing()
    {
        foreach (var button in _editButtons.Append(_pauseEditButton))
            button.SceneObject.IsActive = !_gameMode.IsOnTutorialLevel();
        foreach (var button in _saveButtons)
            button.SceneObject.IsActive = _gameMode.LevelData.Type == LevelType.User;

        _gameMode.ObjectsCreator.Created += OnObjectCreated;
        _gameMode.ObjectsRegistry.WeightChanged += OnObjectsWeightChanged;
        // WeightChanged tells of changes, so the weight the level starts with is drawn by hand.
        UpdateObjectsWeight();
        _gameMode.ObjectsRegistry.ObjectRemoved += OnObjectDestroyed;
        _gameMode.Dragger.StatusChanged += OnObjectDragindChanged;
        Catalogue.ItemSelected += index => _gameMode.ObjectsCreator.CreateObject(index);
    }

    private void ShowEditMode()
    {
        Catalogue.Assign(_gameMode.ObjectsCreator.Catalogue.Objects, _gameMode.ObjectsRegistry.InstanceData);
        _editModeScreen.Show();
        UpdateObjectsWeight();
    }

    /// <summary>
    /// Gives -1 when the level has no slot. The ?. lets the search pass a null entry without
    /// throwing.
    /// </summary>
    private int SlotOf(LevelData level) => Slots.FindIndex(slot => slot?.Id == level.Id);

    private async void ConfirmSaveToSlot(int slotIndex)
    {
        // The slot view's index is used as an index into Slots, so both must keep the same order.
        // The screen closes after a failed save too; Save has shown the error by then.
        await Save(Slots[slotIndex].Id);
        if (!IsGone)
            _saveLevelScreen.Hide();
    }

    /// <returns>The slot's level; none when the player has been told that saving failed, or has left.</returns>
    private async Task<LevelData?> Save(string overID)
    {
        var written = await _gameMode.SaveCurrentLevel(overID);

        // Why, since trying again is no help while a file stands in the folder's place or the disk is full.
        if (!IsGone && written is null)
        {
            _errorView.ShowError(GameDataManager.Instance.LevelFailure is { } failure
                ? $"{failure.SentenceOf("The level")} The folder is {failure.Folder}"
                : MessageView.ErrorMessage);
        }

        // Null covers both a failure and a destroyed screen, so callers need one check before they
        // touch the interface.
        return !IsGone ? written : null;
    }

    private void UpdateObjectsWeight()
    {
        var registry = _gameMode.ObjectsRegistry;
        OnObjectsWeightChanged(new() { Max = registry.MaxWeight, Value = registry.TotalWeight });
    }

    private void OnObjectsWeightChanged(GameObjectsRegistry.WeightChangeInfo weight) =>
        _editModeScreen.UpdateLimit(weight);

    private void OnObjectCreated(CreationArgs args) => Catalogue.UpdateData(args.Obj.GetData().Id);

    private void OnObjectDestroyed(IGameObject obj) => Catalogue.UpdateData(obj.GetData().Id);

    /// <summary>
    /// The event carries no state, so it is read from the dragger. A drag outside the Edit phase
    /// hides the area.
    /// </summary>
    private void OnObjectDragindChanged()
    {
        if (_gameMode.Dragger.IsBusy && _gameMode.CurrentGamePhase == GamePhase.Edit)
            _editModeScreen.ShowTrashArea();
        else
            _editModeScreen.HideTrashArea();
    }

    private void ClearItemsData()
    {
        _gameMode.ClearItems();
        // With the level emptied the whole budget is free again. Refresh must still follow for the
        // counts and for the tiles with a count limit, which this call skips.
        Catalogue.UpdateRemainingWeight(_gameMode.ObjectsRegistry.MaxWeight);
        Catalogue.Refresh();
    }

    private void PlayEditedLevel() => _gameMode.TestEditedLevel();
}
