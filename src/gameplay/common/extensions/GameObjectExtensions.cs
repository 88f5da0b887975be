namespace Common;

/// <summary>Finds a component, or adds it where it is missing.</summary>
public static class GameObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.Get<T>() ?? target.Add<T>();

    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() =>
        sibling.SceneObject.GetOrAddComponent<T>();
}
