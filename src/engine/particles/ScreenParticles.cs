using Engine.Graphics;
using Engine.Widgets;

namespace Engine.Particles;

/// <summary>Draws the emitter on its object over the screens instead of in the world, in canvas units.</summary>
public sealed class ScreenParticles : ScreenRenderer
{
    private ParticleEmitter? _emitter;

    public override void Draw(DrawList list) => _emitter?.DrawParticles(list, Canvas.ToPixels);

    protected override void OnCreated()
    {
        _emitter = Require<ParticleEmitter>();
        _emitter.IsOnScreen = true;
    }
}
