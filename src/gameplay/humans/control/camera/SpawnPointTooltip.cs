/*
 * Shows the warning when the camera enters the trigger, unless the spawn point is active, the
 * phase is Edit or the cooldown is still running.
 */
namespace Humans;

/// <summary>Fades in a warning over a doorway that monsters have yet to break through.</summary>
public sealed class SpawnPointTooltip : CameraInteractionObject
{
    private const float FadeTime = 1;

    [Authored] private SpawnPoint _spawnPoint = null!;
    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private float _cooldown = 5;
    [Authored] private float _duration = 5;

    private float _lastShowtime;

    protected override void OnCameraTriggerEnter(Collider collider, Camera camera)
    {
        if (_spawnPoint.IsActive || _spawnPoint.GamePhase == GamePhase.Edit || Time.Now - _lastShowtime <= _cooldown)
            return;

        _lastShowtime = Time.Now;
        // By default the fade-out starts 6 seconds after a showing begins but the cooldown ends
        // after 5, so an earlier fade may still be pending.
        _renderer.StopTweens();
        _renderer.FadeTo(1, FadeTime).OnDone(() => _renderer.FadeTo(0, FadeTime).Delayed(_duration));
    }
}
