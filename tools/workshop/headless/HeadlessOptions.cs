using Desktop.Rendering;
using Engine.Graphics;

namespace Workshop;

/// <summary>How a headless game differs from the usual one.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Off unless asked for, so that tests play what players run whichever way they were built.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The date at boot. From there it follows the frames, not the wall clock.</summary>
    public DateTime UtcStart { get; init; } = new(2030, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A data folder that the caller looks after; otherwise a fresh one that goes with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What draws the characters that the lettering lacks: the machine's fonts, as in the game.</summary>
    public IGlyphOutlines? Outlines { get; init; } = SystemFonts.Shared;

    /// <summary>Content files to add or replace, by their path within the content folder.</summary>
    public IReadOnlyList<(string Path, string Text)> Files { get; init; } = [];
}
