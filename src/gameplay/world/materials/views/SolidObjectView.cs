namespace GamePhysics;

/// <summary>The view of something solid, which sounds when it is struck: the harder, the louder.</summary>
public abstract class SolidObjectView : PhysicsObjectView, ICollisionListener
{
    [Authored] private SoundEntry? _hitSound;

    /// <summary>The impulses that give silence and full volume.</summary>
    [Authored] private FloatMinMax _hitVolume = new(1, 20);

    public void OnCollision(Collision collision) => _hitSound?.Play(_hitVolume.GetFracture(collision.Impulse));
}
