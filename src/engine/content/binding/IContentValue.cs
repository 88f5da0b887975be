namespace Engine.Content;

/// <summary>
/// A value with a notation of its own. Instances share it with their template, so it must not change.
/// </summary>
public interface IContentValue<TSelf> where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentReader reader);
}
