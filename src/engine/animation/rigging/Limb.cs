using Engine.Content;

namespace Engine.Animation;

/// <summary>A tip, such as a hand, and the two bones above it.</summary>
internal sealed class Limb
{
    [Authored] private Transform _target = null!;

    /// <summary>
    /// The middle joint bends clockwise, like the knee of someone facing right, rather than like the elbow.
    /// </summary>
    [Authored] private bool _clockwise;

    /// <summary>The tip also takes the target's angle, which keeps a foot level.</summary>
    [Authored] private bool _turnTip;

    private Vector3 _free;
    private Vector3? _posed;

    [Authored] public Transform Tip { get; private set; } = null!;

    private Transform Lower => Tip.Parent!;

    private Transform Upper => Lower.Parent!;

    private Vector3 Angles
    {
        get => new(Upper.LocalAngle, Lower.LocalAngle, Tip.LocalAngle);
        set => (Upper.LocalAngle, Lower.LocalAngle, Tip.LocalAngle) = (value.X, value.Y, value.Z);
    }

    /// <summary>A limb that has been torn apart has nothing to reach with.</summary>
    private bool IsWhole => Tip is { IsGone: false, Parent.Parent: not null };

    public void Reach(float weight)
    {
        if (weight <= 0 || !IsWhole)
        {
            _posed = null;
            return;
        }

        // Blend from the pose that others gave the limb: blending from last frame's result would creep to the goal.
        if (Angles != _posed)
            _free = Angles;
        Angles = _free;
        Solve();
        var solved = Angles;
        _posed = Angles = new Vector3(
            Maths.LerpAngle(_free.X, solved.X, weight),
            Maths.LerpAngle(_free.Y, solved.Y, weight),
            Maths.LerpAngle(_free.Z, solved.Z, weight));
    }

    private static void Aim(Transform bone, Vector2 end, float heading) =>
        bone.Angle += Maths.DeltaAngle((end - bone.Position).Angle, heading);

    private void Solve()
    {
        var goal = _target.Position;
        var toGoal = goal - Upper.Position;
        var upper = Vector2.Distance(Upper.Position, Lower.Position);
        var lower = Vector2.Distance(Lower.Position, Tip.Position);
        var cosine = (upper * upper + toGoal.LengthSquared() - lower * lower)
            / MathF.Max(2 * upper * toGoal.Length(), float.Epsilon);
        var opening = MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.RadiansToDegrees;

        Aim(Upper, Lower.Position, toGoal.Angle + (_clockwise != Upper.IsMirrored ? opening : -opening));
        Aim(Lower, Tip.Position, (goal - Lower.Position).Angle);
        if (_turnTip)
            Tip.Angle = _target.Angle;
    }
}
