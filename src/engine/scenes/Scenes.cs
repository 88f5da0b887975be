using Engine.Content;

namespace Engine;

/// <summary>Loads scenes and searches the running one. A search walks the whole tree: keep what it finds.</summary>
public static class Scenes
{
    public static string CurrentName => Stage.Scene?.Id ?? "";

    /// <summary>The running scene's place in the project's list, or -1.</summary>
    public static int CurrentIndex => Array.IndexOf(Content.Project.Scenes, CurrentName);

    /// <summary>How many scenes the project lists.</summary>
    public static int Count => Content.Project.Scenes.Length;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Runtime.Current.Stage;

    private static ContentLibrary Content => Runtime.Current.Content;

    /// <summary>
    /// Replaces the running scene at the start of the next frame. The task ends after the new objects are created
    /// and before they are started; a later request in the same frame cancels it.
    /// </summary>
    public static Task Load(string name) => Stage.Load(Content.Load<Scene>(name));

    public static Task Load(int index) => Load(Content.Project.Scenes[index]);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public static SceneObject? FindByName(string name) => Objects().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindByTag(string tag) => Objects().FirstOrDefault(node => node.Tag == tag);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));
}
