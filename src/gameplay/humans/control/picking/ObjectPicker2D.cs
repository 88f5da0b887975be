namespace Humans;

/// <summary>Finds what lies under a press and may be picked in the current phase.</summary>
public sealed class ObjectPicker2D : ScreenInputListenerBase
{
    private const float FingerRadius = 0.3f;
    private const float FingerSlip = 0.2f;

    private readonly List<Hit> _hits = [];

    [Authored] private Camera _camera = null!;
    [Authored] private LayerMask _layerMask;

    private IPickable? _cachedObject;

    /// <summary>Gives the point in the world, the body and whether to carry it beside the finger.</summary>
    public event Action<Vector2, Body, bool>? BodyPicked;

    public event Action<Vector2, Collider, bool>? ColliderPicked;

    /// <summary>Gives the point on the screen.</summary>
    public event Action<Vector2>? EmptyPick;

    public LayerMask LayerMask { get => _layerMask; set => _layerMask = value; }

    public GamePhase GamePhase { get; set; } = GamePhase.Preparing;

    public Vector2 GetWorldPoint(Vector2 screenPoint) => _camera.ScreenToWorld(screenPoint);

    public override void OnPointerDown(Vector2 position)
    {
        // Hits come oldest first, and what was made last usually lies on top.
        var point = GetWorldPoint(position);
        Probe.Ray(point, Vector2.Zero, 0).All(_layerMask, _hits);
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            if (HasObject(_hits[i]))
                return;
        }

        // A finger is wider than a point and tends to land above small things. Floors and senses that it brushes on
        // the way must not hide them.
        Probe.Circle(point, FingerRadius).Toward(Vector2.Down, FingerSlip).All(_layerMask, _hits);
        if (!_hits.Exists(HasObject))
            EmptyPick?.Invoke(position);
    }

    public override void OnPointerMove(Vector2 position)
    {
        if (_cachedObject.Exists())
            _cachedObject.OnMove();
    }

    public override void OnPointerUp()
    {
        if (_cachedObject.Exists())
            _cachedObject.OnRelease();
        _cachedObject = null;
    }

    /// <summary>Picks an object that the finger is not over yet.</summary>
    public void SetAsPicked(IGameObject obj)
    {
        _cachedObject = null;
        var pickable = obj.ComponentProvider.GetComponent<IPickable>();
        var body = obj.ComponentProvider.GetComponent<Body>();
        if (pickable is not null && body is not null && TryPick(pickable))
            BodyPicked?.Invoke(body.Position, body, pickable.UseOffsetOnMove);
    }

    private bool HasObject(Hit hit)
    {
        var onBody = hit.Body?.Get<IPickable>();
        if ((onBody ?? hit.Collider.Get<IPickable>()) is not { } pickable || !TryPick(pickable))
            return false;

        if (onBody is not null)
            BodyPicked?.Invoke(hit.Point, hit.Body!, pickable.UseOffsetOnMove);
        else
            ColliderPicked?.Invoke(hit.Point, hit.Collider, pickable.UseOffsetOnMove);
        return true;
    }

    private bool TryPick(IPickable pickable)
    {
        if (!pickable.IsAvalableForGamePhase(GamePhase))
            return false;

        _cachedObject = pickable;
        pickable.OnPicked();
        return true;
    }
}
