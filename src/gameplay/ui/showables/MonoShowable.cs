namespace UI;

/// <summary>Gives its object an icon, and its name as a text. Two with the same icon count as equal.</summary>
public sealed class MonoShowable : Component, IShowable
{
    [Authored] private Sprite? _sprite;

    public Task<Sprite?> GetIcon() => Task.FromResult(_sprite);

    public string GetInfo(object? context = null) => SceneObject.Name;

    public bool Equals(MonoShowable? other) => other?._sprite is { } sprite && sprite == _sprite;

    public bool Equals(IShowable? other) => Equals(other as MonoShowable);

    /// <summary>Groups the showables that look the same.</summary>
    public sealed class ShowableComparer : IEqualityComparer<IShowable>
    {
        public static ShowableComparer Instance { get; } = new();

        public bool Equals(IShowable? x, IShowable? y) => x is MonoShowable showable && showable.Equals(y);

        public int GetHashCode(IShowable obj) => (obj as MonoShowable)?._sprite?.GetHashCode() ?? 0;
    }
}
