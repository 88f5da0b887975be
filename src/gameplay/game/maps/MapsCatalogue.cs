namespace Game;

/// <summary>The maps that a player's level can be built on.</summary>
public sealed class MapsCatalogue : ConfigAsset
{
    [Authored] private Map[] _maps = [];

    public IReadOnlyList<Map> Maps => _maps;

    /// <summary>The template with this id, or the first of all for an id that no map has.</summary>
    public Map GetMap(string id) => Array.Find(_maps, map => map.Id == id) ?? _maps[0];

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_maps.Length > 0, "there must be at least one map");
}
