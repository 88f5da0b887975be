/*
 * Switches between wandering and pouncing as the target changes. Each finished move leads to a new
 * random hop, detection sets a target and arms the bite, and a null target returns the rat to
 * wandering.
 */
namespace Enemies;

/// <summary>The rat: it wanders until the player comes near, has one bite and wanders off again.</summary>
public sealed class RatController : SmallEnemyBase
{
    [Authored] private SmallCreature _rat = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;

    public override SmallCreature Creature => _rat;

    public override void Activate()
    {
        if (IsActive)
            return;

        IsActive = true;
        // A dead rat still counts as active, but gets no trigger and no movement.
        if (Health.IsDead)
            return;

        _trigger.Enabled = true;
        Mover.MoveEnded += MoveToRandomTarget;
        MoveToRandomTarget();
    }

    public override void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        _trigger.Enabled = false;
        DamageTrigger.Enabled = false;
        Mover.MoveEnded -= MoveToRandomTarget;
        Mover.StopMove();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _trigger.Triggered += OnDetected;
    }

    protected override void OnTargetChanged(IEnemyTarget? newTarget, IEnemyTarget? oldTarget)
    {
        if (newTarget is null)
        {
            MoveToRandomTarget();
            return;
        }

        // Cancels a wandering leap still in its crouch, which would otherwise be thrown after the
        // switch.
        Mover.StopMove();
        DamageTrigger.Enabled = true;
        HopTo(newTarget.Transform, pounce: true);
    }
}
