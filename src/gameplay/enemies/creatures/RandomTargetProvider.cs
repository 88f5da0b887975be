namespace Enemies;

/// <summary>Gives a small creature somewhere to hop to when it has nobody to chase.</summary>
public sealed class RandomTargetProvider : Component
{
    [Authored] private Transform? _subject;
    [Authored] private LayerMask _layerMask;

    /// <summary>A point to one side of the origin, or to the other side if something is in the way.</summary>
    public Transform GetTargetWithRandomPositionAt(Transform origin, FloatMinMax range, bool keepY, bool keepZ)
    {
        var reach = range.Randomize();
        var offset = new Vector2(reach, keepY ? 0 : reach);
        var depthOffset = keepZ ? 0 : reach;
        if (Probe.Ray(origin.Position, offset, new Vector3(offset, depthOffset).Length()).Any(_layerMask))
            offset.X = -reach;

        return MoveSubject(origin.Position + offset, origin.Depth + depthOffset);
    }

    public Transform AssignPosition(Vector2 point) => MoveSubject(point, 0);

    protected override void OnCreated() => _subject ??= new SceneObject($"{SceneObject.Name} Target").Transform;

    private Transform MoveSubject(Vector2 position, float depth)
    {
        _subject!.Position = position;
        _subject.Depth = depth;
        return _subject;
    }
}
