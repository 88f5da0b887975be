namespace Engine.Content;

/// <summary>The text under the content folder, parsed once. It holds no game state, so runs can share it.</summary>
public sealed class ContentFiles
{
    private readonly Dictionary<string, Lazy<string>> _texts;
    private readonly Dictionary<string, Lazy<MapNode>> _documents;

    /// <summary>Lists the folder once, which also makes ids case-sensitive on every file system.</summary>
    public ContentFiles(string folder)
    {
        (_texts, _documents) = ([], []);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllText(file));
    }

    private ContentFiles(ContentFiles other) => (_texts, _documents) = (new(other._texts), new(other._documents));

    /// <summary>The same content with some files added or replaced.</summary>
    public ContentFiles With(IEnumerable<(string Path, string Text)> files)
    {
        var result = new ContentFiles(this);
        foreach (var (path, text) in files)
            result.Add(path, () => text);
        return result;
    }

    /// <summary>Parses every YAML file on other threads, so that a launch need not wait for each in turn.</summary>
    public void ParseAhead() => Task.Factory.StartNew(() => Parallel.ForEach(_documents, document =>
    {
        try
        {
            if (document.Key.EndsWith(".yaml", StringComparison.Ordinal))
                _ = document.Value.Value;
        }
        catch (Exception exception) when (exception is ContentException or IOException)
        {
            // Whoever asks for the file gets the same exception.
        }
    }));

    public bool Contains(string path) => _texts.ContainsKey(path);

    public string ReadText(string path) => _texts[path].Value;

    public MapNode Parse(string path) => _documents[path].Value;

    /// <summary>The id of every file of one kind in a folder and below it, sorted.</summary>
    public IEnumerable<string> Ids(string folder, string extension) => _texts.Keys
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)
            && path.EndsWith(extension, StringComparison.Ordinal))
        .Select(path => path[(folder.Length + 1)..^extension.Length])
        .Order(StringComparer.Ordinal);

    private void Add(string path, Func<string> read)
    {
        var text = _texts[path] = new Lazy<string>(read);
        _documents[path] = new Lazy<MapNode>(() => YamlParser.Parse(path, text.Value));
    }
}
