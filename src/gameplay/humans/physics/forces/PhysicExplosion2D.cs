namespace Humans;

/// <summary>Finds the bodies that an explosion reaches, and works out the push on each.</summary>
public sealed class PhysicExplosion2D : Component
{
    private const int MostShapeHits = 50;
    private const string DamageableTag = "Damageable";

    private readonly HashSet<Body> _cached = [];
    private readonly List<Hit> _hits = [];

    [Authored] private float _radus = 5;

    /// <summary>When set, this takes the circle's place in deciding what is reached.</summary>
    [Authored] private Collider? _shape;

    [Authored] private float _force = 5000;
    [Authored] private Curve _forceSpread = null!;

    /// <summary>Tilts every push upward, as if the blast came from this far below.</summary>
    [Authored] private float _upwordsMode;

    [Authored] private Vector2 _centerOffset;
    [Authored] private LayerMask _layerMask;

    private Vector2 Center => Transform.Position + _centerOffset;

    /// <summary>Lists each body in reach once. Nothing is pushed yet.</summary>
    public IReadOnlyList<AffectedBody> Detonate()
    {
        var center = Center;
        var solids = new ContactFilter { Layers = _layerMask, Triggers = false };
        var count = _shape is null
            ? Probe.Circle(center, _radus).All(_layerMask, _hits)
            : Math.Min(Probe.Shape(_shape).All(solids, _hits), MostShapeHits);

        var affected = new List<AffectedBody>();
        _cached.Clear();
        foreach (var (collider, _, _, _) in _hits.Take(count))
        {
            var counts = !collider.IsTrigger || collider.SceneObject.Tag == DamageableTag;
            if (!counts || collider.Body is not { } body || !_cached.Add(body))
                continue;

            var offset = body.Position - center;
            var distance = offset.Length() / _radus;
            var direction = (offset + Vector2.Up * _upwordsMode).Normalized;
            var push = direction * (_forceSpread.Evaluate(distance) * _force);
            affected.Add(new AffectedBody(center, _radus, body, push, distance));
        }

        return affected;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (_shape is null)
            gizmos.Circle(Center, _radus, Color.Red);
    }

    /// <summary>A body in reach, the push it is due, and its distance as a fraction of the radius.</summary>
    public readonly record struct AffectedBody(
        Vector2 center, float radius, Body rigidbody, Vector2 force, float noralizedDistance)
    {
        public void ApplyForce(ForceSource source) =>
            rigidbody.Get<IForceAffectable>()?.AddForce(force, ForceMode.Force, source);
    }
}
