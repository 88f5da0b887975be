/*
 * Gives the zombie its states, its looks and its answer to a new target, on top of the base
 * classes that handle the ragdoll and the swatting. TargetProvider.TargetChanged feeds
 * AssignTarget, and OnTargetChanged restarts an active zombie through OnStandUp. That state passes
 * straight on to MoveToTarget, which is paired with AttackTarget.
 */
using System.Diagnostics.CodeAnalysis;

namespace Enemies;

/// <summary>The zombie: it walks, swats and bites, and is the only monster that can be lured to other prey.</summary>
public sealed class EnemyController : SwattingEnemyBase
{
    [Authored] private List<Color> _eyeColorVariant = [];
    [Authored] private Gradient _skinColorVariant = null!;

    public static bool TryGetHumanFromTarget(IEnemyTarget? target, [NotNullWhen(true)] out Human? human)
    {
        // A player or a hostage yields its Human. Anything else, null included, falls to the last
        // arm, so the method returns false and human is null.
        human = target switch
        {
            HumanController player => player.Human,
            HostageController hostage => hostage.Human,
            _ => null,
        };
        return human is not null;
    }

    protected override IEnumerable<IEnemyState> CreateAllStates() =>
        [new OnStandUp(), new MoveToTarget(), new AttackTarget()];

    protected override void Initialize()
    {
        base.Initialize();
        // Subscribed after the base has assigned the default target and built the state machine
        // that OnTargetChanged uses. OnDestroyed must remove the handler, or the provider would go
        // on calling a destroyed zombie.
        Services.TargetProvider.TargetChanged += AssignTarget;
    }

    protected override void EnterFirstState() => WakeInto<OnStandUp>();

    protected override void OnTargetChanged(IEnemyTarget? newTarget, IEnemyTarget? oldTarget)
    {
        // A zombie that is frozen, fallen or dead stays so; its next activation starts the new chase.
        if (IsActive)
            StateMachine.ChanngeState<OnStandUp>();
    }

    protected override void ApplyNumber(int number)
    {
        base.ApplyNumber(number);
        Human.View.Color = _skinColorVariant.Evaluate(Chance.Cosmetic.Value);
        // Picked once, before the loop, so that all the eye sprites match. The list must not be
        // empty, which OnContentValidate checks.
        var eyeColor = Chance.Cosmetic.Pick(_eyeColorVariant);
        foreach (var eye in EyesLight.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            eye.Color = eyeColor;
    }

    /// <summary>
    /// The null check lets a zombie whose Services were never set be destroyed without an
    /// exception.
    /// </summary>
    protected override void OnDestroyed() => Services?.TargetProvider.TargetChanged -= AssignTarget;

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_eyeColorVariant.Count > 0, "A zombie needs at least one eye colour.");

    public sealed class OnStandUp : HumanoidState<EnemyController>
    {
        protected override void PreEnter() => ChangeTo<MoveToTarget>();
    }

    public sealed class MoveToTarget : SwattingWalkState<EnemyController, AttackTarget>
    {
        /// <summary>
        /// The target is read anew at each entry, which is how a change of prey takes effect after
        /// OnTargetChanged has led back here through OnStandUp.
        /// </summary>
        protected override void PreEnter() => Target = Enemy.Target!;
    }

    public sealed class AttackTarget : BiteState<EnemyController, MoveToTarget>
    {
        protected override void PreEnter() => TakeTarget();
    }
}
