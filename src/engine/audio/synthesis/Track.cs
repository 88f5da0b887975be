using Engine.Content;

namespace Engine.Audio;

/// <summary>A line of music: a list of notes, and the layers that sound each of them.</summary>
public sealed class Track
{
    [Authored] private NoteList _notes = null!;
    [Authored] private Layer[] _instrument = null!;

    internal IEnumerable<Layer> Instrument => _instrument;

    /// <summary>When the last note has died away, in seconds.</summary>
    internal float End(float beatSeconds) =>
        _notes.Notes.Select(note => (note.Beat + note.Beats) * beatSeconds).DefaultIfEmpty().Max()
        + _instrument.Select(layer => layer.End).DefaultIfEmpty().Max();

    internal void AddTo(Span<float> mix, float beatSeconds, ref int seed)
    {
        foreach (var note in _notes.Notes)
        {
            foreach (var layer in _instrument)
                layer.AddTo(mix, seed++, note.Beat * beatSeconds, note.Frequency, note.Beats * beatSeconds);
        }
    }
}
