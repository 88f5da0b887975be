namespace Data;

/// <summary>One placed object of a level: what it is, and where.</summary>
public sealed class ObjectData
{
    [Authored, Saved] private string _id = "";
    [Authored, Saved] private Vector2 _position;
    [Authored, Saved] private float _rotation;

    public ObjectData(string id) => _id = id;

    private ObjectData()
    {
    }

    public static ObjectData Empty { get; } = new("");

    public string Id => _id;

    public Vector2 Position { get => _position; set => _position = value; }

    public float Rotation { get => _rotation; set => _rotation = value; }

    public ObjectData Copy() => new(_id) { _position = _position, _rotation = _rotation };
}

/// <summary>Helpers for placed objects.</summary>
public static class ObjectDataExtension
{
    public static bool IsEmpty(this ObjectData data) => string.IsNullOrEmpty(data.Id);

    /// <summary>Records of their own: a live object goes on changing the one it hands out.</summary>
    public static ObjectData[] Copy(this IEnumerable<ObjectData> objects) => [.. objects.Select(data => data.Copy())];
}
