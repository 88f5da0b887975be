namespace GamePhysics;

/// <summary>Something that burns away to nothing, such as the splash of a fire bottle.</summary>
public sealed class SimpleFlammableSubstance : FlammablePhysicsObject
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        BurnedOut += () => SceneObject.IsActive = false;
    }
}
