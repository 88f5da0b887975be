namespace GamePhysics;

/// <summary>One flying piece of a <see cref="PhysicsObjectCrashEffect"/>.</summary>
public sealed class PhysicsObjectPart : Component
{
    [Authored] private Body _rigidbody = null!;
    [Authored] private SpriteRenderer _renderer = null!;

    /// <summary>Keeps the piece's own colour instead of the broken object's tint.</summary>
    [Authored] private bool _lockColor;

    /// <summary>Added to the object's velocity, so that the pieces fly apart instead of dropping in a heap.</summary>
    [Authored] private Vector2 _kick;
    [Authored] private float _spin;

    public void Activate(Color color, Vector2 velocity, float lifeTime)
    {
        if (!_lockColor)
            _renderer.Color = color;

        _rigidbody.Velocity = velocity + _kick;
        _rigidbody.AngularVelocity = _spin;
        _renderer.FadeTo(0, lifeTime / 2)
            .Delayed(lifeTime / 2)
            .OnDone(() => Transform.Parent?.SceneObject.IsActive = false);
    }

    protected override void OnContentReset()
    {
        _rigidbody = Get<Body>()!;
        _renderer = Get<SpriteRenderer>()!;
    }
}
