using System.Text.RegularExpressions;
using Engine.Content;

namespace Engine.Audio;

/// <summary>One tone of a track: when it starts and how long it is held, in beats, and its pitch in hertz.</summary>
public readonly record struct Note(float Beat, float Beats, float Frequency);

/// <summary>
/// Notes written like <c>D4:2 F#4 -:0.5 | D3+A3:4</c>. A length holds until the next one is given, <c>-</c> is a
/// rest, <c>+</c> joins a chord and <c>|</c> is a bar line for the reader's eye.
/// </summary>
public sealed partial class NoteList(IReadOnlyList<Note> notes) : IContentValue<NoteList>
{
    private const string Semitones = "C.D.EF.G.A.B";

    public IReadOnlyList<Note> Notes => notes;

    public static NoteList Read(ContentNode node, ContentReader reader)
    {
        var notes = new List<Note>();
        float beat = 0, beats = 1;
        foreach (var word in node.AsText().Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var match = Word().Match(word);
            if (!match.Success)
                throw node.Error($"'{word}' is not a note; write it like D4, F#3:2, Bb2+F3:0.5 or -:4");

            beats = match.Groups["beats"].Success ? float.Parse(match.Groups["beats"].Value) : beats;
            foreach (Capture name in match.Groups["name"].Captures)
                notes.Add(new Note(beat, beats, FrequencyOf(name.Value)));
            beat += beats;
        }

        return new NoteList(notes);
    }

    public override string ToString() => string.Join(' ', notes);

    private static float FrequencyOf(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }

    [GeneratedRegex(@"^(-|(?<name>[A-G][#b]?[0-8])(\+(?<name>[A-G][#b]?[0-8]))*)(:(?<beats>[0-9]*\.?[0-9]+))?$")]
    private static partial Regex Word();
}
