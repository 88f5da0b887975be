namespace Data;

/// <summary>Who made a level: the designers, in a scene of its own, or the player, in a file.</summary>
public enum LevelType : byte
{
    Developer,
    User,
}

/// <summary>How large the level carousel says a level is.</summary>
public enum LevelSize : byte
{
    Small,
    Medium,
    Big,
}

/// <summary>A map and the objects placed on it.</summary>
public sealed class LevelData
{
    [Authored] private string _id = "";
    [Authored] private string _name = "";
    [Authored] private string _mapID = "";
    [Authored] private LevelType _type = LevelType.User;
    [Authored] private LevelSize _size = LevelSize.Small;
    [Authored] private Sprite? _image;
    [Authored] private ObjectData[] _objects = [];

    /// <summary>Makes a player's level; the designers' levels come from content only.</summary>
    public LevelData(string id, string name, string mapID, Sprite? image, ObjectData[] objects)
    {
        _id = id;
        _name = name;
        _mapID = mapID;
        _image = image;
        _objects = objects;
    }

    private LevelData()
    {
    }

    /// <summary>The scene's name for a designers' level, a GUID for a player's.</summary>
    public string Id => _id;

    public string MapID => _mapID;

    public LevelType Type => _type;

    public LevelSize Size => _size;

    public string Name { get => _name; set => _name = value; }

    public Sprite? Image { get => _image; set => _image = value; }

    public ObjectData[] Objects { get => _objects; set => _objects = value; }

    /// <summary>The same level, which can be changed without changing this one.</summary>
    public LevelData Copy() => new(_id, _name, _mapID, _image, _objects.Copy()) { _type = _type, _size = _size };
}
