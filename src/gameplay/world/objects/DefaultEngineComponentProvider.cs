namespace World;

/// <summary>Finds the other components of a level object.</summary>
public interface IObjectComponentProvider
{
    T? GetComponent<T>() where T : class;
}

/// <summary>Looks among the components of its own scene object.</summary>
public sealed class DefaultEngineComponentProvider : Component, IObjectComponentProvider
{
    public T? GetComponent<T>() where T : class => Get<T>();
}
