using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Content;

/// <summary>Loads a run's assets on demand, each once, and collects every mistake it meets on the way.</summary>
public sealed class ContentLibrary
{
    // Runs on other threads load content too.
    private static readonly ConcurrentDictionary<Type, AssetFolderAttribute> Folders = new();

    private readonly Dictionary<string, Asset> _loaded = [];
    private readonly HashSet<string> _broken = [];
    private readonly List<ContentProblem> _problems = [];
    private readonly Queue<(Place Place, Action Check)> _validations = new();
    private readonly List<string> _batch = [];
    private bool _isLoading;

    internal ContentLibrary(ContentFiles files, IReadOnlyList<Assembly> assemblies)
    {
        Files = files;
        Types = new TypeCatalogue([typeof(Asset).Assembly, .. assemblies]);
        Blueprints = new BlueprintReader(this);
    }

    public ContentFiles Files { get; }

    public ProjectSettings Project => field ??= Load<ProjectSettings>("project");

    internal TypeCatalogue Types { get; }

    internal BlueprintReader Blueprints { get; }

    /// <exception cref="ContentException">The asset, or something it refers to, has mistakes.</exception>
    public T Load<T>(string id) where T : Asset => (T)Load(typeof(T), id, null);

    public IReadOnlyList<T> LoadAll<T>() where T : Asset => [.. Ids<T>().Select(Load<T>)];

    public bool Contains<T>(string id) where T : Asset => Files.Contains(FolderOf(typeof(T)).PathOf(id));

    /// <summary>The ids of all assets in a type's folder, less those that exist only to be inherited from.</summary>
    public IEnumerable<string> Ids<T>() where T : Asset => Ids(FolderOf(typeof(T)));

    /// <summary>Loads every asset of every kind and returns all the mistakes in them.</summary>
    public IReadOnlyList<ContentProblem> LoadEverything()
    {
        foreach (var kind in Types.All.Where(type => type.IsDefined(typeof(AssetFolderAttribute), inherit: false)))
        {
            foreach (var id in Ids(FolderOf(kind)))
                Attempt(new Place(FolderOf(kind).PathOf(id), 0), () => Load(kind, id, null));
        }

        return [.. _problems.Distinct()];
    }

    /// <summary>Asked on every load, and reading an attribute is slow, so each type's answer is kept.</summary>
    internal static AssetFolderAttribute FolderOf(Type type) => Folders.GetOrAdd(type, static type =>
        type.GetCustomAttribute<AssetFolderAttribute>()
        ?? throw new InvalidOperationException($"{type.Name} does not say which folder it is loaded from."));

    internal Asset Load(Type type, string id, Place? referrer)
    {
        var folder = FolderOf(type);
        var place = referrer ?? new Place(folder.PathOf(id), 0);
        var path = Locate(folder, id, place);
        if (!_isLoading && (_broken.Contains(path) || !_loaded.ContainsKey(path)))
            LoadBatch(type, id, path);

        var asset = _loaded.GetValueOrDefault(path) ?? Read(type, id);
        return type.IsInstanceOfType(asset)
            ? asset
            : throw new ContentException(place, $"expected a {type.Name}, but '{id}' is a {asset.GetType().Name}");
    }

    internal string Locate(AssetFolderAttribute folder, string id, Place referrer) => Files.Contains(folder.PathOf(id))
        ? folder.PathOf(id)
        : throw new ContentException(referrer,
            $"there is no '{id}' in {folder.Folder}/{Spelling.Hint(id, Files.Ids(folder.Folder, folder.Extension))}");

    internal void Report(ContentProblem problem) => _problems.Add(problem);

    /// <summary>
    /// Does one piece of loading; a failure is noted and the rest goes on, so that one run finds them all.
    /// </summary>
    internal void Attempt(Place place, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            _problems.AddRange(exception.Problems);
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var thrower = cause.TargetSite?.DeclaringType?.Name;
            Report(new ContentProblem(place, $"{cause.Message} ({cause.GetType().Name} in {thrower})"));
        }
    }

    /// <summary>Files may refer to each other in circles, so checks wait until all of them are filled in.</summary>
    internal void ValidateLater(Place place, Action check) => _validations.Enqueue((place, check));

    private IEnumerable<string> Ids(AssetFolderAttribute folder) => Files.Ids(folder.Folder, folder.Extension)
        .Where(id => !folder.IsYaml || !IsAbstract(folder.PathOf(id)));

    private bool IsAbstract(string path)
    {
        try
        {
            return Files.Parse(path)["abstract"]?.AsBool() == true;
        }
        catch (ContentException)
        {
            // Loading it will say what is wrong.
            return false;
        }
    }

    /// <summary>Loads an asset with all that it refers to. If anything is wrong, none of them can be trusted.</summary>
    private void LoadBatch(Type type, string id, string path)
    {
        if (_broken.Contains(path))
            throw new ContentException([.. _problems.Distinct()]);

        var known = _problems.Count;
        _isLoading = true;
        _batch.Clear();
        Attempt(new Place(path, 1), () => Read(type, id));
        while (_validations.TryDequeue(out var validation))
            Attempt(validation.Place, validation.Check);
        _isLoading = false;

        if (_problems.Count == known)
            return;

        _broken.UnionWith(_batch);
        throw new ContentException([.. _problems.Skip(known).Distinct()]);
    }

    private Asset Read(Type type, string id)
    {
        var folder = FolderOf(type);
        var file = new AssetFile(this, folder, id);
        if (folder.IsYaml)
        {
            if (IsAbstract(file.Path))
                throw new ContentException(file.Place, "this file is abstract: it can only be the base of something");
            if (!type.IsAssignableTo(typeof(Template)))
                type = Types.Choose(type, file.Yaml, exact: false);
        }

        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Id = id;
        _loaded.Add(file.Path, asset);
        _batch.Add(file.Path);
        asset.ReadFrom(file);
        ValidateLater(file.Place, () => asset.ValidateContent(new ContentReport(this, file.Place)));
        return asset;
    }
}
