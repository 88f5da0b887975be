namespace Common;

/// <summary>Says which sound each <see cref="SoundType"/> stands for.</summary>
public sealed class SoundsLibrary : ConfigAsset
{
    [Authored] private SoundDataPair[] _sounds = null!;

    private Dictionary<SoundType, Sound>? _data;

    public Sound GetClip(SoundType type) =>
        (_data ??= _sounds.ToDictionary(pair => pair.Type, pair => pair.Clip))[type];

    /// <summary>One row of the library.</summary>
    public sealed class SoundDataPair
    {
        [Authored] private SoundType _type = SoundType.ButtonClick;
        [Authored] private Sound _clip = null!;

        public SoundType Type => _type;

        public Sound Clip => _clip;
    }
}
