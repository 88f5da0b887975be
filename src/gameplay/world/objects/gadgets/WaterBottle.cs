/*
 * When the base class finds the bottle broken, Crash releases the puddle and then wets each body
 * within the radius once, by the same amount at any distance.
 */
namespace World;

/// <summary>Drenches everything near where it breaks, and leaves a puddle.</summary>
public sealed class WaterBottle : DestructableObject
{
    [Authored] private GameObjectBase _waterPuddle = null!;
    [Authored] private float _waterVolume = 20;
    [Authored] private float _effectRadius = 3;
    [Authored] private Vector2 _originOffset;
    [Authored] private LayerMask _layerMask;

    protected override void Crash()
    {
        Spill.Release(_waterPuddle);
        var hits = new List<Hit>();
        Probe.Circle(Item.Body.Position + _originOffset, _effectRadius).All(_layerMask, hits);
        // A body with several colliders can be hit several times; without Distinct, two hits would
        // add 40 instead of 20. A hit without a body is skipped.
        foreach (var body in hits.Select(hit => hit.Body).Distinct())
            body?.Get<IPhysicsObject>()?.Wetness += _waterVolume;
    }

    protected override void OnDrawGizmos(Gizmos gizmos) =>
        gizmos.Circle(Transform.Position + _originOffset, _effectRadius, Color.White);
}
