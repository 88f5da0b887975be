namespace Engine;

/// <summary>Component operations that hand back the caller's own type.</summary>
public static class ComponentExtensions
{
    extension<T>(T original) where T : Component
    {
        /// <summary>Instantiates the component's object and gives the copy's counterpart of it.</summary>
        public T Instantiate(Transform? parent = null) => original.CounterpartIn(original.SceneObject, null, 0, parent);

        /// <inheritdoc cref="SceneObject.Instantiate(Vector2, float, Transform?)"/>
        public T Instantiate(Vector2 position, float angle = 0, Transform? parent = null) =>
            original.CounterpartIn(original.SceneObject, position, angle, parent);

        private T CounterpartIn(SceneObject source, Vector2? position, float angle, Transform? parent)
        {
            var copy = position is { } place ? source.Instantiate(place, angle, parent) : source.Instantiate(parent);
            var index = 0;
            while (source.Components[index] != original)
                index++;
            return (T)copy.Components[index];
        }
    }

    /// <summary>Disposes a subscription when its owner is destroyed.</summary>
    public static T DisposeWith<T>(this T disposable, Component owner) where T : IDisposable
    {
        owner.Own(disposable);
        return disposable;
    }
}
