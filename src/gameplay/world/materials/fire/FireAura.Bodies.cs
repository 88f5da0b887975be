namespace GamePhysics;

// Keeps track of the bodies inside the fire's area.
public sealed partial class FireAura
{
    private readonly OrderedDictionary<Body, ObjectData> _datas = [];
    private readonly List<ObjectData> _ticked = [];

    private void OnColliderDetected(Collider collider, IColliderDetector detector)
    {
        // A human's frame is the one trigger that burns: limb by limb, a single tick would be lethal.
        if (collider.Body is not { } body || (collider.IsTrigger && body.Get<HumanBounds>() is null))
            return;

        if (!_datas.TryGetValue(body, out var data))
            _datas[body] = data = new ObjectData(body);
        data.Colliders.Add(collider);
    }

    private void OnColliderLosted(Collider collider, IColliderDetector detector)
    {
        if (collider.Body is { } body && _datas.TryGetValue(body, out var data))
            data.Colliders.Remove(collider);
    }

    /// <summary>Deciding this at the tick keeps a body that left and came back since the last one.</summary>
    private void DropFinishedBodies()
    {
        for (var i = _datas.Count - 1; i >= 0; i--)
        {
            var data = _datas.GetAt(i).Value;
            data.Colliders.RemoveWhere(collider => collider.IsGone);
            if (data.IsEmpty)
                _datas.RemoveAt(i);
        }
    }

    /// <summary>A body in the area: its colliders that are inside, and what of it can be heated or burnt.</summary>
    private sealed class ObjectData(Body body)
    {
        private const float FarAway = 100;

        public Body Rigidbody => body;

        public HashSet<Collider> Colliders { get; } = new(4);

        public IPhysicsObject? Affected { get; private set; } = body.Get<IPhysicsObject>();

        public IDamageable? Damageable { get; private set; } =
            body.Get<IDamageable>() ?? body.Get<HumanBounds>()?.Owner;

        public bool IsEmpty => Colliders.Count == 0;

        /// <summary>The fire has killed it and leaves it alone from now on.</summary>
        public void Finish() => (Affected, Damageable) = (null, null);

        public (float Distance, Vector2 Point) GetMinDistanceTo(Vector2 point)
        {
            var nearest = (Distance: FarAway, Point: Vector2.Zero);
            foreach (var collider in Colliders)
            {
                var closest = collider.Bounds.ClosestPoint(point);
                var distance = Vector2.Distance(point, closest);
                if (distance < nearest.Distance)
                    nearest = (distance, closest);
            }

            return nearest;
        }
    }
}
