namespace GamePhysics;

/// <summary>
/// The pieces of a broken object: they take on its tint and velocity, fade, and switch the effect off.
/// </summary>
public sealed class PhysicsObjectCrashEffect : VisualEffect
{
    [Authored] private SpriteRenderer _refRenderer = null!;
    [Authored] private Body _refBody = null!;
    [Authored] private PhysicsObjectPart[] _parts = [];
    [Authored] private float _duration = 5;

    public override void Play() => SceneObject.IsActive = true;

    public override void Stop() => SceneObject.IsActive = false;

    protected override void OnContentReset()
    {
        _parts = GetAllInChildren<PhysicsObjectPart>(includeInactive: true);
        _refBody = GetInParents<Body>()!;
    }

    protected override void OnEnabled()
    {
        foreach (var part in _parts)
            part.Activate(_refRenderer.Color, _refBody.Velocity, _duration);
    }
}
