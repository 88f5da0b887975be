/*
 * Marks the point that shots go to, and remembers what lay under it at the latest shot.
 * CaptureTarget fills the hit buffer and the distance, and IsTarget reads them until the next
 * capture replaces them, so a capture has to come before the question. Pressing and releasing only
 * set a flag, which OnFrame turns into Holded.
 */
namespace Weapons;

/// <summary>A crosshair in the level that the finger drags, and may hold down to fire.</summary>
public sealed class SimpleWeaponAim : Component, IWeaponAim, IPickable
{
    private const float SearchWidth = 2;
    private const float SearchRange = 20;

    /// <summary>
    /// Reused for each capture. Only the first _count entries are current, and no more than 15 hits
    /// are noted.
    /// </summary>
    private readonly Hit[] _hits = new Hit[15];

    [Authored] private Collider _collider = null!;
    [Authored] private ContactFilter _filter;
    [Authored] private LayerMask _enemiesMask;
    [Authored] private bool _shootOnTouch;
    [Authored] private GamePhase _allowTo = GamePhase.Preparing;

    private int _count;
    private bool _presed;
    private Vector2 _shootPosition;
    private float _shootDistance;

    public event Action? Holded;

    public Vector2 Center => Transform.Position;

    [Authored] public bool UseOffsetOnMove { get; private set; }

    public void CaptureTarget(Vector2 shotPosition)
    {
        _shootPosition = shotPosition;
        _shootDistance = Vector2.Distance(_collider.Bounds.Center, shotPosition);
        _count = Probe.Shape(_collider).All(_filter, _hits);
    }

    public bool IsTarget(Collider collider)
    {
        foreach (var hit in _hits.AsSpan(0, _count))
        {
            if (hit.Collider == collider)
                return true;
        }

        // With nothing under the crosshair, any collider counts as the target. Otherwise one
        // beyond the crosshair still does: with the crosshair 8 from the muzzle, a collider at 10
        // passes, while one at 6 has to be among the hits.
        return _count == 0 || Vector2.Distance(collider.Bounds.Center, _shootPosition) > _shootDistance;
    }

    /// <summary>Jumps to the first enemy on the way from the shooter to where the crosshair is.</summary>
    public void SetOnClosestEnemy(Transform ownerRoot)
    {
        var search = Probe.Box(ownerRoot.Position, new Vector2(SearchWidth))
            .Toward((Center - ownerRoot.Position).Normalized, SearchRange);
        if (search.First(_enemiesMask, out var hit))
            Transform.Position = hit.Point;
    }

    public bool IsAvalableForGamePhase(GamePhase gamePhase) => _allowTo.Allows(gamePhase);

    public void OnPicked() => _presed = true;

    public void OnMove() { }

    public void OnRelease() => _presed = false;

    protected override void OnContentReset() => _collider = Get<Collider>()!;

    protected override void OnFrame()
    {
        if (_presed && _shootOnTouch)
            Holded?.Invoke();
    }
}
