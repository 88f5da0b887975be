namespace World;

/// <summary>A new level object, and whether the finger should take it at once.</summary>
public readonly record struct CreationArgs(IGameObject Obj, bool SetToDrag);

/// <summary>Makes level objects and announces each.</summary>
public interface IObjectsFactory
{
    event Action<CreationArgs>? Created;

    ObjectsCatalogue Catalogue { get; }
}
