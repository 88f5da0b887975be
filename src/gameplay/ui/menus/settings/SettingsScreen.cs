/*
 * Copies the saved settings into the switches, and writes each flip straight to GameSettings, with
 * no confirming step. The handlers are attached once, in OnCreated. Each time the screen is shown
 * it assigns its present Data again, so the switches pick up changes made to that object
 * elsewhere. Data must therefore be assigned before the first showing.
 */
namespace UI;

/// <summary>The four switches, which take effect as they are flipped.</summary>
public sealed class SettingsScreen : AssignableView<GameSettingsSavedData>
{
    [Authored] private Button _closeButton = null!;
    [Authored] private AnimatingViewToggle _bloodToggle = null!;
    [Authored] private AnimatingViewToggle _soundToggle = null!;
    [Authored] private AnimatingViewToggle _musicToggle = null!;
    [Authored] private AnimatingViewToggle _vibroToggle = null!;
    [Authored] private string _verstionFormat = "Version: {0}";
    [Authored] private Label _version = null!;

    public event Action? CloseClicked;

    protected override void OnCreated()
    {
        _closeButton.Clicked += () => CloseClicked?.Invoke();
        _version.Text = string.Format(_verstionFormat, Application.Version);
        _bloodToggle.OnStateChanged += isOn => GameSettings.Gameplay.Blood = isOn;
        _soundToggle.OnStateChanged += isOn => GameSettings.Audio.Sound = isOn;
        _musicToggle.OnStateChanged += isOn => GameSettings.Audio.Music = isOn;
        _vibroToggle.OnStateChanged += isOn => GameSettings.System.Vibration = isOn;
    }

    protected override void OnAssign(GameSettingsSavedData data)
    {
        // Set without notifying, as otherwise filling in the switches would run the handlers above
        // and write the settings back.
        _bloodToggle.SetStateWithoutNotify(data.Blood);
        _soundToggle.SetStateWithoutNotify(data.Sound);
        _musicToggle.SetStateWithoutNotify(data.Music);
        _vibroToggle.SetStateWithoutNotify(data.Vibration);
    }

    // The privacy notice has a blood switch too.
    protected override void OnShown() => Assign(Data);
}
