/*
 * Loads the sounds one after another, as ToList finishes before AsParallel begins, and then looks
 * for faults in parallel, with AsOrdered keeping the problems in the order of the ids.
 */
using Engine.Audio;
using Engine.Content;

namespace Workshop;

/// <summary>Every sound can be heard, and none clips.</summary>
internal sealed class SoundRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game) => game.Content.Ids<Sound>()
        .Select(game.Content.Load<Sound>).ToList().AsParallel().AsOrdered()
        .Select(sound => sound.FindFault() is { } fault
            ? new ContentProblem(new Place($"sounds/{sound.Id}.yaml", 0), fault)
            : null)
        .OfType<ContentProblem>();
}
