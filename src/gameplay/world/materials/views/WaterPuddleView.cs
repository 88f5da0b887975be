/*
 * Drives a puddle's sprite opacity: assignment starts a fade-in, and later wetness changes set the
 * opacity from the puddle's fullness.
 */
namespace GamePhysics;

/// <summary>Fades a puddle in when it is spilt, and away as it dries.</summary>
public sealed class WaterPuddleView : PhysicsObjectView
{
    private const float FadeInTime = 1;

    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private FloatMinMax _opacityValue = new(0.5f, 1);

    private WaterPuddle _waterPuddle = null!;

    protected override void OnContentReset() => _renderer = Get<SpriteRenderer>()!;

    protected override void OnAssign(IPhysicsObject physicsObject)
    {
        _waterPuddle = (WaterPuddle)physicsObject;
        Tween.To(_renderer, () => 0, alpha => _renderer.Alpha = alpha, 1, FadeInTime);
        // Set at once, so that the sprite does not show at its authored opacity before the tween
        // first runs.
        _renderer.Alpha = 0;
    }

    protected override void OnWetnessChanged(float current, float delta)
    {
        _renderer.Alpha = _opacityValue.Evaluate(_waterPuddle.Fullness);
        // The opacity range starts at 0.5 by default, so a dry puddle would stay visible unless
        // the renderer is switched off.
        if (current <= 0)
            _renderer.Enabled = false;
    }
}
