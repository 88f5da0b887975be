using System.Reflection;
using Engine.Content;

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
}
