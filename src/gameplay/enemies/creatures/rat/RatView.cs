/*
 * Extends the shared creature animation to the tail, which has its own renderers for order and
 * colour, and replaces the rat with an effect on death.
 */
namespace Enemies;

/// <summary>The rat's picture, with its tail.</summary>
public sealed class RatView : SmallCreatureView
{
    [Authored] private SpriteRendererCollection _tailView = null!;
    [Authored] private SceneObject _tail = null!;

    public override int Order { set => base.Order = _tailView.OrderOffset = value; }

    public override Color Color { set => base.Color = _tailView.Color = value; }

    protected override string IdleAnimation => "idle2_bf_jump";

    public override void OnDead()
    {
        // Goes first, so that no postponed animation starts over the rest pose.
        Extinguish();
        Skeleton.MixToRest(0);
        _tail.IsActive = false;
        SceneObject.IsActive = false;
        EffectsProvider.PlaySmallCreatureDeathEffect(Transform.Position);
    }

    protected override void OnInitialize()
    {
        _tailView.Initialize();
        base.OnInitialize();
    }
}
