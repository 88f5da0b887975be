namespace Humans;

/// <summary>A group of body parts that act together: the torso or a limb.</summary>
public abstract class HumanComplexPart : Component
{
    [Authored] private Human _owner = null!;

    public event Action<Collision>? Collided;

    public Human Owner => _owner;

    public abstract IReadOnlyList<ActiveBodyPart> GetAllParts();

    /// <summary>Whether something holds any of the parts.</summary>
    public virtual bool HasBindingParts() => Any(false, static (part, _) => part.IsBinded);

    public virtual void Activate()
    {
        foreach (var part in GetAllParts())
            part.InnerAcivate();
    }

    public virtual void Deactivate()
    {
        foreach (var part in GetAllParts())
            part.InnerDeacivate();
    }

    /// <summary>The speeds of the parts, added up.</summary>
    public float GetTotalVelocity()
    {
        var parts = GetAllParts();
        var total = 0f;
        for (var i = 0; i < parts.Count; i++)
            total += parts[i].Rigidbody.Velocity.Length();
        return total;
    }

    public bool Containce(Body? body) => Any(body, static (part, body) => part.IsMatch(body));

    public bool Containce(Collider collider) => Any(collider, static (part, collider) => part.Contains(collider));

    public void Ignore(Collider collider, bool ignore)
    {
        foreach (var part in GetAllParts())
            part.Ignore(collider, ignore);
    }

    public void Ignore(HumanComplexPart complexPart, bool ignore)
    {
        foreach (var collider in GetAllParts().SelectMany(part => part.Colliders))
            complexPart.Ignore(collider, ignore);
    }

    protected override void OnStarted()
    {
        foreach (var part in GetAllParts())
            part.Collided += collision => Collided?.Invoke(collision);
    }

    // These questions are asked at every footstep and, by monsters, every frame, so they allocate nothing.
    private bool Any<T>(T argument, Func<ActiveBodyPart, T, bool> test)
    {
        var parts = GetAllParts();
        for (var i = 0; i < parts.Count; i++)
        {
            if (test(parts[i], argument))
                return true;
        }

        return false;
    }
}
