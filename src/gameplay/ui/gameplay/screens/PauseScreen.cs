/*
 * Passes button clicks on as events and leaves it to the subscribers to continue, restart or
 * leave. Show and Hide only switch the canvas, so neither pauses the game nor touches the texts.
 * The gold count and the complexity are written by their own setters, separately from showing.
 */
namespace UI;

/// <summary>How the level stands, with the ways to go on, start again or leave.</summary>
public sealed class PauseScreen : Component
{
    [Authored] private Canvas _canvas = null!;
    [Authored] private BoxProgressPanel _progressPanel = null!;
    [Authored] private Button _continueButton = null!;
    [Authored] private Button _restartButton = null!;
    [Authored] private Button _nextButton = null!;
    [Authored] private Button _exitButton = null!;
    [Authored] private Label _complexity = null!;
    [Authored] private ToggleCollectionShower _stars = null!;
    [Authored] private Label _gold = null!;
    [Authored] private Label _version = null!;

    public event Action? ContinueClicked;

    public event Action? RestartClicked;

    public event Action? ExitClicked;

    public BoxProgressPanel ProgressPanel => _progressPanel;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void SetCollctedGoldCount(int amount) => _gold.Text = $"{amount}";

    /// <summary>
    /// Zero or less means there is no complexity to show, so the text is emptied and the stars'
    /// object is switched off. For 2 the label gets the name of the Complexity member whose value
    /// is 2, in brackets, or "(2)" if there is none.
    /// </summary>
    public void SetComplexity(int complexity)
    {
        _complexity.Text = complexity > 0 ? $"({(Complexity)complexity})" : "";
        _stars.SceneObject.IsActive = complexity > 0;
        _stars.SetVisible(complexity);
    }

    protected override void OnCreated()
    {
        _continueButton.Clicked += () => ContinueClicked?.Invoke();
        _restartButton.Clicked += () => RestartClicked?.Invoke();

        // The exit button is the cross that closes this screen; the next button leaves the level.
        _exitButton.Clicked += () => ContinueClicked?.Invoke();
        _nextButton.Clicked += () => ExitClicked?.Invoke();
        _version.Text = $"ver. {Application.Version}";
    }
}
