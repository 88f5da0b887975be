/*
 * Opens and confirms a question in the Kit scene and checks its animation, its sounds and which
 * views stay visible. The constructor initialises the registry, names the main view and the top
 * panel, registers the question, and wires Ask to go forward and OnConfirm to go back. After each
 * frame the newly started voices are added to _heard, so the test only has to click and wait.
 */
using Engine.Audio;
using Engine.Widgets;
using UI;

namespace Gameplay.Tests;

/// <summary>The kit's test screen, driven through its views registry the way the menu drives its screens.</summary>
public sealed class KitScreenTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    /// <summary>
    /// Voices already counted. Add returns false for a known one, so a voice that sounds for many
    /// frames enters _heard once.
    /// </summary>
    private readonly HashSet<Voice> _voices = [];
    private readonly List<string> _heard = [];
    private readonly ViewBase _main, _top;
    private readonly ConfirmationView _question;
    private readonly Transform _questionPanel;

    public KitScreenTests()
    {
        _game.LoadScene("Kit");
        (_main, _top) = (View<ViewBase>("Main"), View<ViewBase>("Top"));
        _question = View<ConfirmationView>("Question");
        _questionPanel = _question.Transform.Children.Single(child => child.SceneObject.Name == "Panel");

        var registry = _game.Find<ViewsRegistry>();
        registry.Initialize();
        registry.SetAsMain(_main);
        registry.SetAsTopPanel(_top);
        // HideTopPanel takes _top away while the question is open; Hold leaves _main visible
        // beneath it.
        registry.RegisterView(_question, ShowOption.HideTopPanel, OverlapOption.Hold);
        _game.FindWidget("Ask").Require<Button>().Clicked += () => ViewsRegistry.GoForward(_question);
        _question.OnConfirm += _ => ViewsRegistry.GoBack();
        _game.FrameEnded += () => _heard.AddRange(Soundscape.Current.Voices.Where(_voices.Add).Select(voice => voice.Sound.Id));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_question_pops_in_with_a_sound_and_shrinks_away_with_another()
    {
        var scales = new List<float>();
        _game.FrameEnded += () => scales.Add(_questionPanel.LocalScale.X);

        _game.Click("Ask");
        _game.RunUntil(() => _game.CanPress("Confirm"), seconds: 1);

        Assert.Equal(["ui/click", "ui/screen-show"], _heard);
        // The pop overshoots full size by 1 to 5 percent, then settles at exactly 1.
        Assert.InRange(scales.Max(), 1.01f, 1.05f);
        Assert.Equal(1, scales[^1]);
        Assert.False(_top.IsVisible);
        Assert.True(_main.IsVisible);

        _heard.Clear();
        _game.Click("Confirm");
        _game.RunUntil(() => !_question.IsVisible, seconds: 1);

        Assert.Equal(["ui/click", "ui/screen-hide"], _heard);
        // The last scale is taken in the frame where the view disappears, so it shows that the
        // panel had really shrunk by then.
        Assert.True(scales[^1] < 0.9f);
        Assert.True(_top.IsVisible);
        Assert.True(_game.CanPress("Ask"));
    }

    private static T View<T>(string name) where T : class => Scenes.FindByName(name)!.Require<T>();
}
