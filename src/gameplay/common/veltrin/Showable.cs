namespace Veltrin.Utilities;

/// <summary>A showable made on the spot, from fixed values or from functions.</summary>
public sealed class Showable(Func<Task<Sprite?>>? iconFactory, Func<object?, string>? getText) : IShowable
{
    public Showable(Sprite? icon, string text)
        : this(() => Task.FromResult(icon), _ => text)
    {
    }

    public static Showable Empty { get; } = new(null, "");

    public Task<Sprite?> GetIcon() => iconFactory?.Invoke() ?? Task.FromResult<Sprite?>(null);

    public string GetInfo(object? context = null) => getText?.Invoke(context) ?? "";
}
