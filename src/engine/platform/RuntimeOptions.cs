using System.Reflection;
using Engine.Content;
using Engine.Graphics;

namespace Engine;

/// <summary>Everything a run takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    public required ContentFiles Content { get; init; }

    /// <summary>The game's code: content may name its types, and each boot resets its statics.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required string DataFolder { get; init; }

    public required Func<DateTime> UtcClock { get; init; }

    public int Seed { get; init; }

    public string Version { get; init; } = "0";

    public bool IsDevelopmentBuild { get; init; }

    public Action<Uri> OpenInBrowser { get; init; } = _ => { };

    /// <summary>Draws what the game's lettering lacks; without it, such characters are boxes.</summary>
    public IGlyphOutlines? Outlines { get; init; }
}
