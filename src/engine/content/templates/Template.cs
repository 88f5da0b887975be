namespace Engine.Content;

/// <summary>A dormant tree of objects, there to be read and copied.</summary>
[AssetFolder("templates")]
public class Template : Asset
{
    public SceneObject Root { get; private set; } = null!;

    /// <inheritdoc cref="SceneObject.Instantiate(Transform?)"/>
    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    /// <inheritdoc cref="SceneObject.Instantiate(Vector2, float, Transform?)"/>
    public SceneObject Instantiate(Vector2 position, float angle = 0, Transform? parent = null) =>
        Root.Instantiate(position, angle, parent);

    protected override void Read(AssetFile file)
    {
        var builder = new TreeBuilder(file.Library);

        // The root is known before any value is read, so that what this template refers to may refer back to it.
        Root = builder.CreateObjects(file.Library.Blueprints.ReadFile(file.Path, AssetName));
        builder.FillComponents();
    }
}

/// <summary>A template whose children become the root objects of the running game.</summary>
[AssetFolder("scenes")]
public sealed class Scene : Template
{
    protected override void OnContentValidate(ContentReport report) =>
        report.Require(
            Root?.Components.Count is null or 0, "a scene has no components of its own: put them on a child");
}
