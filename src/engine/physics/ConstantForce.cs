using Engine.Content;

namespace Engine.Physics;

/// <summary>Pushes its object's body in every step.</summary>
public sealed class ConstantForce : Component
{
    private Body _body = null!;

    [Authored] public Vector2 Force { get; set; }

    protected override void OnCreated() => _body = Require<Body>();

    protected override void OnPhysicsStep() => _body.AddForce(Force);
}
