/*
 * Reports what enters and leaves a trigger collider, by passing the trigger callbacks on to the
 * base class's events. Enabling or disabling the component switches the collider with it, so the
 * area is watched only while the detector is on.
 */
namespace GamePhysics;

/// <summary>A detector whose area is a trigger on its own object.</summary>
public sealed class TriggerColliderDetector : ColliderDetector, ITriggerListener
{
    [Authored] public Collider Trigger { get; set; } = null!;

    public override Rect Bounds => Trigger.Bounds;

    public override Vector2 Size
    {
        get => Bounds.Size;
        set => SetSize(value.X, value.Y);
    }

    public void SetSize(float x, float y)
    {
        var size = new Vector2(x, y);
        // Each shape stores its size differently; a collider of another type matches no case and
        // keeps the size it has.
        switch (Trigger)
        {
            case CapsuleCollider capsule:
                capsule.Size = size;
                break;
            case BoxCollider box:
                box.Size = size;
                break;
            case CircleCollider circle:
                circle.Radius = size.Length();
                break;
        }
    }

    public void OnTriggerEntered(Collider other) => OnColliderDetected(other);

    public void OnTriggerExited(Collider other) => OnColliderLosted(other);

    protected override void OnContentReset() => Trigger = Get<Collider>()!;

    protected override void OnEnabled() => Trigger.Enabled = true;

    protected override void OnDisabled() => Trigger.Enabled = false;
}
