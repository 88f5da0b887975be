using System.Buffers;
using System.Text;

namespace Desktop;

/// <summary>
/// Keeps what the game writes out a line at a time, into the log or onto standard error, to its line: a name or a path
/// that holds a line break, a tab or an escape can neither start a line of its own nor move a terminal's cursor.
/// </summary>
internal static class LineText
{
    // The control characters, and the separators of lines and paragraphs, at which editors break lines too.
    private static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Where(code => code is < 0x20 or >= 0x7F).Select(code => (char)code), '\u2028',
            '\u2029']);

    /// <summary>
    /// Escapes every control character, except a line break followed by a space. Every line of a trace after its first
    /// begins with spaces, so a trace keeps its lines, which stay readable; and a line that begins with a space cannot
    /// pass for an entry of the log, which begins with its time. Backslashes stay as they are, since the paths of
    /// Windows are full of them: the log is read by people, not parsed.
    /// </summary>
    public static string Of(string text)
    {
        if (!text.AsSpan().ContainsAny(Controls))
            return text;

        var line = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            var breakLength = text[i] == '\n' ? 1 : text.AsSpan(i).StartsWith("\r\n") ? 2 : 0;
            if (breakLength > 0 && i + breakLength < text.Length && text[i + breakLength] == ' ')
            {
                line.Append(Environment.NewLine);
                i += breakLength - 1;
                continue;
            }

            _ = text[i] switch
            {
                '\n' => line.Append(@"\n"),
                '\r' => line.Append(@"\r"),
                '\t' => line.Append(@"\t"),
                var other when Controls.Contains(other) => line.Append($@"\u{(int)other:X4}"),
                var other => line.Append(other),
            };
        }

        return line.ToString();
    }
}
