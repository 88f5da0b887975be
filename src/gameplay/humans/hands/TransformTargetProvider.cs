namespace Humans;

/// <summary>Says where a throw should go.</summary>
public interface ITargetProvider
{
    Vector2 GetTarget();
}

/// <summary>A throw's target that can be moved about the level.</summary>
public sealed class TransformTargetProvider : Component, ITargetProvider
{
    [Authored] private Transform _target = null!;

    public Vector2 GetTarget() => _target.Position;

    public void SetPosition(Vector2 position) => _target.Position = position;
}
