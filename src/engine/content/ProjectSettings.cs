namespace Engine.Content;

/// <summary>The names that all other content is checked against.</summary>
public sealed class ProjectSettings : ConfigAsset
{
    private const int MostLayers = 32;

    /// <summary>The scenes that can be loaded by index. The game boots into the first.</summary>
    [Authored] public string[] Scenes { get; private set; } = [];

    [Authored] public string[] Layers { get; private set; } = ["Default"];

    /// <summary>The order in which the world is painted, from the back.</summary>
    [Authored] public string[] SortingLayers { get; private set; } = ["Default"];

    [Authored] public string[] Tags { get; private set; } = [];

    /// <summary>Colours that content may give by name.</summary>
    [Authored] public Dictionary<string, Color> Palette { get; private set; } = [];

    protected override void OnContentValidate(ContentReport report)
    {
        report.Require(Layers.Length <= MostLayers, $"there can be at most {MostLayers} layers");
        foreach (var scene in Scenes)
            report.Require(report.Library.Contains<Scene>(scene), $"there is no scene '{scene}'");
    }
}
