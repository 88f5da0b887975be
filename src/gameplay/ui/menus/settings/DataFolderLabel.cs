namespace UI;

/// <summary>Writes the path of the folder in which the game keeps its files.</summary>
public sealed class DataFolderLabel : Component
{
    [Authored] private Label _label = null!;

    protected override void OnCreated() => _label.Text = Application.DataFolder;
}
