/*
 * Lists the placeable objects and looks them up by prefab id, with a content check that each id
 * occurs once.
 */
namespace World;

/// <summary>Every object that a player may place in a level.</summary>
public sealed class ObjectsCatalogue : ConfigAsset
{
    [Authored] private ObjectSetupData[] _objects = [];

    public IReadOnlyList<ObjectSetupData> Objects => _objects;

    /// <summary>
    /// Gives the first match, or null when no entry has the id.
    /// </summary>
    public ObjectSetupData? GetSetupData(string? id) => Array.Find(_objects, entry => entry.ObjectPrefab.Id == id);

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var (id, count) in _objects.CountBy(entry => entry.ObjectPrefab.Id))
            report.Require(count == 1, $"'{id}' is listed {count} times");
    }
}
