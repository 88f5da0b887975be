using Engine.Content;

namespace Engine.Audio;

/// <summary>What a source plays, as far as the mixer is concerned.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

/// <summary>Named levels in decibels, each of which turns some groups of sources down.</summary>
public sealed class Mixer : ConfigAsset
{
    [Authored] private Dictionary<string, SoundGroup[]> _parameters = null!;

    /// <summary>0 leaves the sound as it is; <see cref="Decibels.Silence"/> mutes it.</summary>
    public void SetLevel(string parameter, float decibels) =>
        Soundscape.Current.SetLevel(parameter, _parameters[parameter], decibels);

    public float GetLevel(string parameter) => _parameters.ContainsKey(parameter)
        ? Soundscape.Current.LevelOf(parameter)
        : throw new KeyNotFoundException($"The mixer has no parameter '{parameter}'.");
}
