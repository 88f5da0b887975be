namespace UI;

/// <summary>An icon with a text and a description, as written inside an asset.</summary>
public sealed class Showable() : IShowable
{
    [Authored] private Sprite? _icon;
    [Authored] private string _info = "";
    [Authored] private string _extraInfo = "";

    public Showable(string info, Sprite? icon)
        : this() => (_info, _icon) = (info, icon);

    public Task<Sprite?> GetIcon() => Task.FromResult(_icon);

    public string GetInfo(object? context = null) => context is "description" ? _extraInfo : _info;

    public void SetExtraInfo(string extraInfo) => _extraInfo = extraInfo;
}
