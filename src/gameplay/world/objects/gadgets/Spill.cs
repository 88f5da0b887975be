namespace World;

/// <summary>Lets out what a bottle held.</summary>
internal static class Spill
{
    public static void Release(GameObjectBase contents)
    {
        // On its own it is neither mirrored with the bottle nor turned with it.
        contents.Transform.SetParent(null);
        contents.Transform.LocalScale = Vector2.Abs(contents.Transform.LocalScale);
        contents.Transform.Angle = 0;
        contents.SceneObject.IsActive = true;
        contents.Initialize();
    }
}
