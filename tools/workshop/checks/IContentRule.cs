using Engine.Content;

namespace Workshop;

/// <summary>
/// Something that must hold across the content. <c>check</c> finds every rule in this project by itself, and gives
/// each a fresh game once all files load.
/// </summary>
public interface IContentRule
{
    IEnumerable<ContentProblem> Check(HeadlessGame game);

    static ContentProblem InConfig(string id, string message) => new(new Place($"configs/{id}.yaml", 0), message);
}
