/*
 * Places randomly picked groups one at a time until no place is left or a random draw exceeds the
 * curve's value at the current count.
 */
namespace World;

/// <summary>Scatters groups of containers over a map's free places, less willingly the more there are.</summary>
public sealed class AdditionalContainersGenerator : Component
{
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private Curve _targetCount = null!;
    [Authored] private ContainersGroupSetter[] _groups = null!;

    public void AddContainers(int currentCount, Vector2[]? positions)
    {
        List<Vector2> free = [.. positions ?? []];
        while (free.Count > 0 && Chance.Value <= _targetCount.Evaluate(currentCount))
        {
            var place = Chance.Range(0, free.Count);
            var group = Chance.Pick(_groups).Instantiate(free[place]);
            free.RemoveAt(place);
            group.Create(_objectsCreator);
            // The next draw reads the curve further on: a group of 3 takes it from 10 to 13.
            currentCount += group.Count;
        }
    }
}
