namespace Engine.Content;

/// <summary>Says where under the content folder the files of a kind of asset lie.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, string extension = ".yaml") : Attribute
{
    public string Folder { get; } = folder;

    public string Extension { get; } = extension;

    public bool IsYaml => Extension == ".yaml";

    public string PathOf(string id) => $"{Folder}/{id}{Extension}";
}

/// <summary>
/// Something loaded from one content file and shared by all who refer to it, for the length of a run.
/// </summary>
public abstract class Asset
{
    /// <summary>The file's path within its folder, without the extension; empty for an asset written inline.</summary>
    public string Id { get; internal set; } = "";

    /// <summary>The last part of the id.</summary>
    public string AssetName => Id[(Id.LastIndexOf('/') + 1)..];

    /// <summary>A private copy of the authored values, free to be changed.</summary>
    public T Copy<T>() where T : Asset
    {
        var copy = (T)Copier.CopyValues(this);
        copy.Id = Id;
        return copy;
    }

    public override string ToString() => Id;

    internal void ReadFrom(AssetFile file) => Read(file);

    internal void ValidateContent(ContentReport report) => OnContentValidate(report);

    /// <summary>Fills the asset from its file. Unless overridden, the file's keys set the authored members.</summary>
    protected virtual void Read(AssetFile file) => file.Reader.Populate(this, file.Yaml);

    /// <summary>After everything the asset refers to is loaded: derive what follows, report what is wrong.</summary>
    protected virtual void OnContentValidate(ContentReport report) { }
}

/// <summary>A catalogue or a set of tuning values. Its file names its type with the key <c>class</c>.</summary>
[AssetFolder("configs")]
public abstract class ConfigAsset : Asset;
