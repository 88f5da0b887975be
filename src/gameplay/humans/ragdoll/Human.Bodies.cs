namespace Humans;

// The human as a set of bodies.
public sealed partial class Human
{
    /// <summary>Whether something has hold of any part.</summary>
    public bool IsHolded => IsPartsHolded();

    private HumanComplexPart[] AllComplexParts =>
        field ??= [_hands.Left, _hands.Right, _spine, _legs.Left, _legs.Right];

    private BodyPart[] AllParts => field ??= [.. AllComplexParts.SelectMany(part => part.GetAllParts()), _spine.Head];

    private Body[] AllRigidbodies =>
        field ??= [_spine.Head.Rigidbody, .. AllParts[..^1].Select(part => part.Rigidbody)];

    /// <summary>Carries the ragdoll to a point, with what it holds. A human that is being held stays.</summary>
    public void SetPosition(Vector2 position)
    {
        if (IsPartsHolded())
            return;

        if (_spine.Root.Rigidbody.Type != BodyType.Dynamic)
        {
            Root.Position = position;
            return;
        }

        var item = _hands.Target;
        _hands.DropItem();
        SetPhysicsBodyType(BodyType.Kinematic);
        Root.Position = position;
        Schedule.NextFrame(Arrive, this);

        void Arrive()
        {
            SetPhysicsBodyType(BodyType.Dynamic);
            if (item.Exists())
                _hands.TakeItem(item);
        }
    }

    public void SetPhysicsBodyType(BodyType type)
    {
        foreach (var body in AllRigidbodies)
        {
            body.Type = type;
            body.Stop();
        }
    }

    public void SetCollidersState(bool enabled)
    {
        foreach (var part in AllParts)
            part.Colliders.SetEnabled(enabled);
    }

    /// <summary>Takes the human out of the simulation, so that it can be posed, or puts it back.</summary>
    public void DisablePhysics(bool disable)
    {
        foreach (var equipment in _equipment)
        {
            if (equipment.IsEquipped)
                equipment.SetPhysicsState(disable);
        }

        SetSimulated(!disable);
    }

    public void SetIgnore(Body rigidbody, bool ignore)
    {
        foreach (var collider in rigidbody.Colliders)
        {
            foreach (var part in AllParts)
                part.Ignore(collider, ignore);
        }
    }

    public bool Containce(Body? rigidbody) => Find(rigidbody) is not null || _spine.Head.IsMatch(rigidbody);

    private bool IsPartsHolded() => Array.Exists(AllComplexParts, static part => part.HasBindingParts());

    private HumanComplexPart? Find(Body? rigidbody)
    {
        foreach (var part in AllComplexParts)
        {
            if (part.Containce(rigidbody))
                return part;
        }

        return null;
    }

    private void MirrorBodies()
    {
        var lowest = LowestPoint();
        Root.LocalScale = new Vector2(1, -Root.LocalScale.Y);

        // The mirror is the spine, so the bent knees of a lying human would otherwise end up under the floor.
        Root.Position += Vector2.Up * MathF.Max(lowest - LowestPoint(), 0);

        // A leg that swung forward swings on toward the new front; the human as a whole keeps its course.
        var course = _spine.Root.Rigidbody.Velocity;
        foreach (var body in AllRigidbodies)
        {
            body.Velocity = course + Vector2.Reflect(body.Velocity - course, Root.Up);
            body.AngularVelocity = -body.AngularVelocity;
        }
    }

    private float LowestPoint()
    {
        var lowest = float.MaxValue;
        foreach (var part in AllParts)
        {
            for (var i = 0; i < part.Colliders.Count; i++)
                lowest = MathF.Min(lowest, part.Colliders[i].Bounds.Min.Y);
        }

        return lowest;
    }

    private void SetSimulated(bool simulated)
    {
        foreach (var body in AllRigidbodies)
            body.Simulated = simulated;
    }
}
