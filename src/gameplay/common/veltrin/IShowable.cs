namespace Veltrin;

/// <summary>Something that has texts to show.</summary>
public interface ITextInfoProvider
{
    /// <summary>The main text for no context, or the one a key such as "name" or "description" asks for.</summary>
    string GetInfo(object? context = null);
}

/// <summary>Something a screen can show with a picture and texts.</summary>
public interface IShowable : ITextInfoProvider
{
    /// <summary>Awaitable, so that an icon may be loaded on demand.</summary>
    Task<Sprite?> GetIcon();
}

/// <summary>A showable with a second picture.</summary>
public interface IExtendedShowable : IShowable
{
    Task<Sprite?> GetOtherGraphics(object? context = null);
}
