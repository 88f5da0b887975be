namespace UI;

/// <summary>A plain tick box for the blood setting.</summary>
public sealed class SettingsView : Component
{
    [Authored] private Toggle _blood = null!;

    protected override void OnCreated()
    {
        _blood.IsOn = GameSettings.Gameplay.Blood;
        _blood.Changed += BloodValueChanged;
    }

    private static void BloodValueChanged(bool isOn) => GameSettings.Gameplay.Blood = isOn;
}
