/*
 * Holds switches whose setters go through Change with the field itself, as the field names are the
 * keys in the save.
 */
namespace Data;

/// <summary>The four switches of the settings screen.</summary>
public sealed class GameSettingsSavedData : SavedRecord
{
    /// <summary>
    /// A switch missing from the file stays on, since SaveJson sets only the fields it finds.
    /// </summary>
    [Saved] private bool _blood = true;
    [Saved] private bool _sound = true;
    [Saved] private bool _music = true;
    [Saved] private bool _vibration = true;

    public bool Blood { get => _blood; set => Change(ref _blood, value); }

    public bool Sound { get => _sound; set => Change(ref _sound, value); }

    public bool Music { get => _music; set => Change(ref _music, value); }

    public bool Vibration { get => _vibration; set => Change(ref _vibration, value); }
}
