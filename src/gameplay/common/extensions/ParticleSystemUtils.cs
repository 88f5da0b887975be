/*
 * Sets the emission shape of one or more particle emitters to the size and offset of a box
 * collider.
 */
namespace Common;

/// <summary>Makes particles rise from the whole of a collider.</summary>
public static class ParticleSystemUtils
{
    public static void AssignColliderAsShape(this ParticleEmitter particleSystem, Collider? collider) =>
        AssignColliderAsShape(collider, particleSystem);

    public static void AssignColliderAsShape(Collider? collider, params ReadOnlySpan<ParticleEmitter> particleSystems)
    {
        // A null collider fails this test as well, so it is logged and the emitters keep their
        // shape.
        if (collider is not BoxCollider box)
        {
            Log.Error("This collider type does not support");
            return;
        }

        foreach (var particleSystem in particleSystems)
            particleSystem.Shape = EmissionShape.Box(box.Size, box.Offset);
    }
}
