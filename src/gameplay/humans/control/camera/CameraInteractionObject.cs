namespace Humans;

/// <summary>Something in the level that reacts when the camera comes near.</summary>
public class CameraInteractionObject : Component
{
    [Authored] private TriggerEnterEventor2D _trigger = null!;

    protected override void OnCreated() => _trigger.Triggered += collider =>
    {
        if (collider.Body?.Get<Camera>() is { } camera)
            OnCameraTriggerEnter(collider, camera);
    };

    protected virtual void OnCameraTriggerEnter(Collider collider, Camera camera) { }
}
