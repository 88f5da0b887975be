namespace Engine.Content;

/// <summary>The file that an asset is being read from.</summary>
public sealed class AssetFile
{
    private readonly AssetFolderAttribute _folder;

    internal AssetFile(ContentLibrary library, AssetFolderAttribute folder, string id)
    {
        _folder = folder;
        Library = library;
        Path = folder.PathOf(id);
    }

    public ContentLibrary Library { get; }

    /// <summary>The path within the content folder.</summary>
    public string Path { get; }

    public Place Place => new(Path, 1);

    public string Text => Library.Files.ReadText(Path);

    /// <summary>The file's keys, over those of the file that its key <c>base</c> names.</summary>
    public MapNode Yaml => field ??= Inherit(Path, []);

    public ContentReader Reader => new(Library);

    private MapNode Inherit(string path, HashSet<string> visited)
    {
        var own = Library.Files.Parse(path);
        if (own["base"] is not { } baseId)
            return own;
        if (!visited.Add(path))
            throw baseId.Error("this file inherits from itself");

        var basePath = Library.Locate(_folder, baseId.AsText(), baseId.Place);
        return Inherit(basePath, visited).OverriddenBy(own.Without("base"));
    }
}
