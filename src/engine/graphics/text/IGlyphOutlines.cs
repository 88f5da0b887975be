using System.Text;

namespace Engine.Graphics;

/// <summary>
/// A character's shape as SVG path data to be filled, in hundredths of the font size with y down and the base line at
/// 0. Its ink spans x from 0 to <paramref name="Width"/>; the lettering puts the same gap between all letters.
/// <paramref name="Font"/> names the face it was taken from, so that the log can say where a letter came from.
/// </summary>
public readonly record struct GlyphOutline(string Path, float Width, string Font);

/// <summary>Shapes for the characters that the game's own lettering has no strokes for, such as other scripts.</summary>
public interface IGlyphOutlines
{
    /// <summary>The character with its capitals about as tall as the lettering's, or null where no font has it.</summary>
    GlyphOutline? Find(Rune character);
}
