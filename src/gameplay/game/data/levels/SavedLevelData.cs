/*
 * Carries a level to and from JSON: SaveJson writes the saved fields under their own names, and on
 * reading fills a blank instance, after which the id is checked. Whether the level is complete is
 * a separate question, answered by IsValid.
 */
using System.Text.Json.Serialization;

namespace Data;

/// <summary>A level as it is written to a file.</summary>
public sealed class SavedLevelData(string id, string name, string mapID, ObjectData[] objects) : IJsonOnDeserialized
{
    [Saved] private string _id = id;
    [Saved] private string _name = name;
    [Saved] private string _mapID = mapID;
    [Saved] private ObjectData[] _objects = objects;

    public SavedLevelData()
        : this("", "", "", [])
    {
    }

    public string Id => _id;

    public string Name => _name;

    public string MapID => _mapID;

    public ObjectData[] Objects => _objects;

    public bool IsValid() => _id.Length > 0 && _name.Length > 0 && _mapID.Length > 0 && _objects.Length > 0;

    /// <summary>
    /// An empty id passes here and fails IsValid instead; a refused one throws, so that
    /// SaveFile.Read sets the file aside.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => SaveJson.Require(
        _id.Length == 0 || DataConstants.IsPlainLevelID(_id), "The level's id is not a plain file name.");
}
