namespace UI;

/// <summary>The icon that stands for each item's picture in the backpack and in lists.</summary>
public sealed class ItemIconsConfig : ConfigAsset
{
    private readonly Dictionary<Sprite, Sprite> _data = [];

    [Authored] private SpritePair[] _icons = [];

    /// <returns>None when the picture has no icon.</returns>
    public Sprite? GetOther(Sprite? key)
    {
        if (_data.Count != _icons.Length)
        {
            _data.Clear();
            foreach (var pair in _icons)
                _data[pair.Key] = pair.Value;
        }

        return key is null ? null : _data.GetValueOrDefault(key);
    }

    /// <summary>A picture and its icon. A picture that reads well when small is its own.</summary>
    private sealed class SpritePair
    {
        [Authored] private Sprite _key = null!;
        [Authored] private Sprite? _value;

        public Sprite Key => _key;

        public Sprite Value => _value ?? _key;
    }
}
