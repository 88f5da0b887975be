/*
 * Keeps the remaining water in Wetness: ticks and victims lower it, and each change rescales the
 * puddle, until it is disabled at 0. A limb that enters the trigger leads to its human and on to
 * KnockOver, which stuns and throws the victim and takes water away.
 */
namespace GamePhysics;

/// <summary>Spilt water. It knocks over each human who steps in, and shrinks with every victim and with time.</summary>
public sealed class WaterPuddle : PhysicsObject, ITriggerListener
{
    private const float WaterPerTick = 1;
    private const float WaterPerVictim = 50;
    private const float StunTime = 4;
    private const float TorquePerForce = -0.2f;

    private readonly HashSet<Human> _alreadyAffected = [];

    [Authored] private float _startVoluem = 60;
    [Authored] private FloatMinMax _sizeValue = new(0.5f, 1);
    [Authored] private float _forece = 15000;

    public float MaxWetness => _startVoluem;

    /// <summary>The share of its water that is left, from 0 to 1.</summary>
    public float Fullness => _startVoluem == 0 ? 0 : Math.Clamp(Wetness / _startVoluem, 0, 1);

    public void OnTriggerEntered(Collider other)
    {
        // Several limbs of one body can enter; the set lets their human through only once.
        if (other.Body?.Get<BodyPart>()?.Parent.Owner is { } human && _alreadyAffected.Add(human) && human.IsActive)
            KnockOver(human);
    }

    protected override void OnInitialize()
    {
        Transform.Angle = 0;
        Wetness += _startVoluem;
    }

    /// <summary>
    /// A fixed loss, whatever timeDelta is: 60 units last 60 ticks, or 10 ticks after one victim.
    /// </summary>
    protected override void OnTick(float timeDelta) => Wetness -= WaterPerTick;

    protected override void OnWetnessChanged(float current, float delta)
    {
        Transform.LocalScale = new Vector2(_sizeValue.Evaluate(Fullness));
        if (current <= 0)
            Enabled = false;
    }

    private void KnockOver(Human human)
    {
        // From -1 on the left to 1 on the right. At 1 the torque is 15000 * 1 * -0.2 = -3000, so
        // the two sides spin opposite ways.
        var side = (human.Root.Position - Body.Position).Normalized.X;
        human.Stun(StunTime);

        var torso = human.Spine.Root.Rigidbody;
        torso.AddTorque(_forece * side * TorquePerForce);
        torso.AddForce(new Vector2(0, _forece));
        Wetness -= WaterPerVictim;
    }
}
