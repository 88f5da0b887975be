namespace Engine.Content;

/// <summary>A plain text among the content.</summary>
[AssetFolder("texts", ".txt")]
public sealed class TextFile : Asset
{
    public string Text { get; private set; } = "";

    protected override void Read(AssetFile file) => Text = file.Text;
}
