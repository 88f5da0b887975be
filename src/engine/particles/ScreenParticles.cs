using Engine.Graphics;

namespace Engine.Particles;

/// <summary>Draws the emitter on its object over a screen instead of in the world; its lengths are then pixels.</summary>
public sealed class ScreenParticles : ScreenRenderer
{
    private ParticleEmitter? _emitter;

    public override void Draw(DrawList list) => _emitter?.DrawParticles(list);

    protected override void OnCreated()
    {
        _emitter = Require<ParticleEmitter>();
        _emitter.IsOnScreen = true;
    }
}
