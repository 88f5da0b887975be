namespace World;

/// <summary>Puts an object that was just taken from the catalogue under the finger.</summary>
public sealed class ObjectsCreationHandler : Component
{
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private InputDestributer _inputDestributer = null!;

    public void Initialize() => _objectsCreator.Created += OnObjectCreated;

    private void OnObjectCreated(CreationArgs args)
    {
        if (args.SetToDrag)
            _inputDestributer.HandleCreatedObject(args.Obj, Fingers.PointerPosition);
    }
}
