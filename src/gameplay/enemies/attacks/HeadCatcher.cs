/*
 * Takes a catch from reaching to holding. After Initialize and AssingTarget, Activate points both
 * arms at the head and checks the distance on each tick; CheckCatch then either passes on to Hold
 * or raises CatchingFail. A hold lives in _grabing, whose disposal frees both arms, and Deactivate
 * ends whichever stage is running.
 */
namespace Enemies;

/// <summary>Steers a monster's hands onto a human's head, then holds it and pulls it to the mouth.</summary>
public sealed class HeadCatcher : Component
{
    [Authored] private float _catchDistance = 0.15f;
    [Authored] private float _maxDistance = 1;
    [Authored] private Transform _pullTarget = null!;

    private HumanHands _hands = null!;
    private HumanArm[] _arms = [];
    private IDisposable? _catchProcess;
    private IDisposable? _grabing;

    public event Action? HeadCatched;

    /// <summary>The prey got out of reach before it was caught.</summary>
    public event Action? CatchingFail;

    public bool IsHeadCatched => _grabing is not null;

    public BodyPart? Head { get; private set; }

    public float MaxDistance { get => _maxDistance; set => _maxDistance = value; }

    public void Initialize(HumanHands hands)
    {
        _hands = hands;
        _arms = [hands.Left, hands.Right];
    }

    public void AssingTarget(BodyPart head) => Head = head;

    public void Activate()
    {
        var head = Head ?? throw new InvalidOperationException("There is no head to catch.");

        // Limp arms follow their movers alone.
        _hands.ResetAnimation();
        _hands.SetAsFree(0, true);
        foreach (var arm in _arms)
        {
            arm.Grabber.FlipTarget = false;
            arm.Mover.Target = head.Rigidbody.Transform;
        }

        // The head is captured here, so a later AssingTarget has no effect on a catch under way.
        _catchProcess = Executable.DoTick(() => CheckCatch(head));
    }

    public void Deactivate()
    {
        // Also runs on disabling, perhaps before Initialize: _arms is then empty and both handles
        // are null, so nothing happens.
        foreach (var arm in _arms)
            arm.Grabber.FlipTarget = true;
        _catchProcess?.Dispose();
        _grabing?.Dispose();
    }

    protected override void OnDisabled() => Deactivate();

    private void CheckCatch(BodyPart head)
    {
        // Only the left hand is measured, yet coming close enough makes both arms grip.
        if (Vector2.Distance(head.Rigidbody.Position, _hands.Left.Hand.Rigidbody.Position) < _catchDistance)
        {
            // Ended first, so that the next tick cannot catch the same head again.
            _catchProcess?.Dispose();
            Hold(head);
        }
        else if (Vector2.Distance(_hands.Owner.Root.Position, head.Parent.Owner.Root.Position) > _maxDistance)
        {
            _catchProcess?.Dispose();
            CatchingFail?.Invoke();
        }
    }

    private void Hold(BodyPart head)
    {
        _hands.SetDefaultState();
        _hands.SetAsFree(0, true);

        // The grip is the point of the head's bounds nearest to the monster's root, turned into
        // head space so that it moves with the head.
        var nearestPoint = head.Colliders[0].Bounds.ClosestPoint(_hands.Owner.Root.Position);
        var pivot = head.Rigidbody.Transform.ToLocal(nearestPoint);
        var grips = new CompositeDisposable();
        foreach (var arm in _arms)
            grips.Add(Grip(arm, head, pivot));

        _grabing = Disposable.Create(() =>
        {
            grips.Dispose();
            _grabing = null;
        });
        // Raised after _grabing is set, so handlers see IsHeadCatched as true.
        HeadCatched?.Invoke();
    }

    private IDisposable Grip(HumanArm arm, BodyPart head, Vector2 pivot)
    {
        arm.Grabber.Grab(head.Rigidbody, pivot, 0);

        // The grabber forgets a joint that breaks, and the head would then count as held for ever.
        var connector = arm.Grabber.Connector!;
        head.BindWith(arm.Grabber.Anchor, connector);
        arm.Mover.Target = _pullTarget;

        return Disposable.Create(() =>
        {
            // The head may be destroyed while held; the arm has to be freed all the same.
            if (head.Exists())
                head.Release(connector);
            arm.Grabber.Release();
            arm.Mover.Target = null;
        });
    }
}
