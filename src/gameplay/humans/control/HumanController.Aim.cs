/*
 * Clicks that hit nothing come in through OnEmptyPick, which opens the aim if the held item can
 * use one and moves it to the clicked point. While the aim is shown, the camera frames human and
 * aim together and a timer keeps the human turned toward the aim. HideAim ends both, and the
 * active state of the aim's object is what tells whether aiming is on.
 */
namespace Humans;

// The aim: the point that throws and shots go to.
public sealed partial class HumanController
{
    private const float FacingInterval = 0.2f;

    private static readonly Vector2 DefaultThrow = new(9, -0.5f);

    private IDisposable? _lookToAim;

    public event Action? AimShownByEmptyClick;

    private bool IsAiming => _aim.SceneObject.IsActive;

    /// <summary>Puts the throw's target well ahead of the human.</summary>
    public void ResetAim()
    {
        // Mirrors only the horizontal part: a human at (10, 2) facing left gets the target (1,
        // 1.5).
        var facing = LookDirection == LookDirection.Left ? -1 : 1;
        _throwTargetProvider.SetPosition(_human.Root.Position + DefaultThrow * new Vector2(facing, 1));
        WatchHuman();
        Hands.Left.Grabber.UpdateAngle(LookDirection);
    }

    public void ShowAim()
    {
        // A second run would overwrite _lookToAim and leave the first timer with nothing to
        // dispose it.
        if (IsAiming)
            return;

        var item = Hands.Target;
        _aim.SceneObject.IsActive = true;
        // Empty hands also pass this test, since null matches none of the three types.
        _aim.Enabled = item is not (IThrowingWeapon or ITargetUsableHumanItem or IRangedWeapon);
        if (item is IRangedWeapon)
        {
            Hands.Left.Mover.Target = _aim.Transform;
            _weaponAim.SetOnClosestEnemy(_human.Root);
        }
        else
        {
            Hands.ResetMoveTarget();
        }

        _cameraMover.LookToTarget(_human.Root, _aim.Transform);
        _lookToAim = Streams.Interval(FacingInterval)
            .Subscribe(_ => _moveController.SetLookDirection(_aim.Transform.Position));
    }

    public void HideAim()
    {
        if (Hands.HasItem)
            Hands.ResetMoveTarget();

        _aim.SceneObject.IsActive = false;
        _cameraMover.ResetMode();
        _lookToAim?.Dispose();
        _lookToAim = null;
    }

    private void OnEmptyPick(Vector2 screenPoint)
    {
        if (IsAiming)
        {
            MoveAim(screenPoint);
        }
        else if (Hands.Target is IWeapon or ITargetUsableHumanItem)
        {
            ShowAim();
            MoveAim(screenPoint);
            AimShownByEmptyClick?.Invoke();
        }
    }

    private void MoveAim(Vector2 screenPoint) => _aim.Transform.Position = _objectPicker.GetWorldPoint(screenPoint);
}
