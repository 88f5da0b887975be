namespace Common;

/// <summary>The mixer's parameters, and their levels in decibels when on and off.</summary>
public static class AudioConstants
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const int NORMAL_VOLUME = 0;
    public const int MUTE_VOLUME = -80;

    public static int Mute(bool mute) => mute ? MUTE_VOLUME : NORMAL_VOLUME;

    public static bool IsMute(int value) => value < MUTE_VOLUME + 1;
}
