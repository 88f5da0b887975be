namespace Humans;

/// <summary>A push that a damage carries, for the victim to apply to a body of its choice.</summary>
public sealed class ForceEffect(float force, Vector2 direction)
{
    private readonly float _force = force;
    private readonly Vector2 _direction = direction.Normalized;

    public void Apply(Body rigidbody, float multiplier) => rigidbody.AddForce(_direction * (_force * multiplier));
}
