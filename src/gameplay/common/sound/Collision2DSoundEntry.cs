namespace Common;

/// <summary>Sounds every collision of its object, louder the harder it is.</summary>
public sealed class Collision2DSoundEntry : Component, ICollisionListener
{
    [Authored] private SoundEntry _hitSound = null!;
    [Authored] private FloatMinMax _hitVolume = new(1, 20);

    public void OnCollision(Collision collision) => _hitSound.Play(_hitVolume.GetFracture(collision.Impulse));

    protected override void OnContentReset() => _hitSound = Get<SoundEntry>()!;
}
