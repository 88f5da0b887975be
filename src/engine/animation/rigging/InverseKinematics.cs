using Engine.Content;

namespace Engine.Animation;

/// <summary>Bends two-bone limbs so that their tips reach their targets.</summary>
public sealed class InverseKinematics : Poser
{
    [Authored] private Limb[] _limbs = [];

    /// <summary>From 0, where the limbs are left alone, to 1.</summary>
    [Authored] public float Weight { get; set; } = 1;

    private protected override List<Poser> Roster => Runtime.Current.Animations.Solvers;

    internal override void Apply()
    {
        foreach (var limb in _limbs)
            limb.Reach(Weight);
    }

    protected override void OnContentValidate(ContentReport report) => report.Require(
        _limbs.All(limb => limb.Tip?.Parent?.Parent is not null), "a limb's tip needs two bones above it");
}
