/*
 * Drives one component's Enabled flag without remembering its earlier state, so stopping leaves it
 * disabled regardless.
 */
namespace Common.VisualEffects;

/// <summary>Enables a component for a moment.</summary>
public sealed class BehaviourEffect : TimedVisualEffect
{
    [Authored] private Component _behaviour = null!;

    protected override void OnPlay() => _behaviour.Enabled = true;

    protected override void OnStop() => _behaviour.Enabled = false;
}
