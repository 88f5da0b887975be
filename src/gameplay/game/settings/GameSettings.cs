/*
 * Puts static properties over one saved record. Each setter ignores an unchanged value, stores a
 * new one and then raises its event, so handlers already read the new state. The audio switches
 * also act on the mixer, whereas blood and vibration rely on listeners to take effect. Initialize
 * swaps the default record for the saved one and brings the mixer into line with it.
 */
namespace Game;

/// <summary>The player's four switches: reads and writes them, applies them, and says when one changes.</summary>
public static class GameSettings
{
    /// <summary>The defaults, until the boot brings the saved record.</summary>
    private static GameSettingsSavedData Record { get => field ??= new(); set; }

    public static void Initialize(GameDataManager dataManager, Mixer audioMixer)
    {
        // The record comes first, because Audio.Initialize reads Music and Sound from it. No
        // change events are raised here, so listeners from before must read the values themselves.
        Record = dataManager.GameSettings;
        Audio.Initialize(audioMixer);
    }

    /// <summary>Sound and music, which act on the mixer.</summary>
    public static class Audio
    {
        private const string MusicVolume = "MusicVolume";
        private const string SoundVolume = "SoundVolume";

        /// <summary>
        /// Null until Initialize; till then the setters still store and announce a value, but Apply
        /// does nothing.
        /// </summary>
        private static Mixer? _audioMixer;

        public static event Action<bool>? MusicChanged;

        public static event Action<bool>? SoundChanged;

        public static bool Music
        {
            get => Record.Music;
            set
            {
                if (value == Music)
                    return;

                Apply(MusicVolume, value);
                Record.Music = value;
                MusicChanged?.Invoke(value);
            }
        }

        public static bool Sound
        {
            get => Record.Sound;
            set
            {
                if (value == Sound)
                    return;

                Apply(SoundVolume, value);
                Record.Sound = value;
                SoundChanged?.Invoke(value);
            }
        }

        public static void Initialize(Mixer audioMixer)
        {
            _audioMixer = audioMixer;
            // Applied directly, since the setters would return early for values that equal the
            // record's.
            Apply(MusicVolume, Music);
            Apply(SoundVolume, Sound);
        }

        /// <summary>
        /// The switch says on while Mute expects off, hence the negation.
        /// </summary>
        private static void Apply(string parameter, bool isOn) =>
            _audioMixer?.SetLevel(parameter, AudioConstants.Mute(!isOn));
    }

    /// <summary>What the level shows.</summary>
    public static class Gameplay
    {
        public static event Action<bool>? BloodChanged;

        public static bool Blood
        {
            get => Record.Blood;
            set
            {
                if (value == Blood)
                    return;

                Record.Blood = value;
                BloodChanged?.Invoke(value);
            }
        }
    }

    /// <summary>What the device does.</summary>
    public static class System
    {
        /// <summary>
        /// Within GameSettings the plain name System means this nested class, so the namespace has
        /// to be written as global::System.
        /// </summary>
        public static event Action<bool>? VibrationChanged;

        public static bool Vibration
        {
            get => Record.Vibration;
            set
            {
                if (value == Vibration)
                    return;

                Record.Vibration = value;
                VibrationChanged?.Invoke(value);
            }
        }
    }
}
