namespace Humans;

/// <summary>Tells who is behind a human.</summary>
public static class HumanExtensions
{
    public static bool IsPlayer(this Human human) => human.SceneObject.Layer == Layers.IndexOf("Player");

    /// <summary>The player's controller or a monster's, if it is a <typeparamref name="T"/>.</summary>
    public static T? GetController<T>(this Human human) where T : class
    {
        if (human.IsPlayer() && typeof(T).IsAssignableFrom(typeof(HumanController)))
            return HumanController.Instance as T;

        return typeof(T).IsAssignableFrom(typeof(IHumanoidEnemy)) ? human.Get<T>() : null;
    }
}
