/*
 * Feeds the status panels from the game mode's events. BindPanels wires the buttons and hides the
 * help button. FollowLevel hands the wallet, the health and the help's lifetime to their views and
 * subscribes to the timer, the loot and the help, so these must exist by then.
 */
using UI.Gameplay;
using Timer = UtilityClasses.Timer;

namespace UI;

// What the player is told along the top: health, gold, crates, the countdown and the offer of help.
public sealed partial class GameModeUI
{
    [Authored] private SceneObject _timerPanel = null!;
    [Authored] private Button _quickStart = null!;
    [Authored] private TextView _timeText = null!;
    [Authored] private Animator _timerTextAnimation = null!;
    [Authored] private AccountView _accountView = null!;
    [Authored] private BoxProgressPanel _boxProgressPanel = null!;
    [Authored] private HealthPanel _healthPanel = null!;
    [Authored] private ExtraHelpButton _helpButton = null!;

    private void BindPanels()
    {
        _quickStart.Clicked += QuickStartClicked;
        _helpButton.Clicked += OnExtraHelpButtonClicked;
        _helpButton.Hide();
    }

    private void FollowLevel()
    {
        _helpButton.ShowTime = _gameMode.ExtraHelp.Lifetime;
        _accountView.Assign(_gameMode.Wallet);
        _healthPanel.Add(_gameMode.Player.Health);
        _gameMode.Timer.Update += timeLeft => OnTimerTick(timeLeft.Ticks);
        _gameMode.LootManager.Initialized += OnLootManagerInitialized;
        _gameMode.GameStarted += OnGameStarted;
        _gameMode.ExtraHelp.AvailabilityChanged += SetHelpButtonState;
    }

    private void QuickStartClicked() => _gameMode.QuickStart();

    private void OnTimerTick(long ticks)
    {
        // Ticks are units of 100 nanoseconds, so 50,000,000 of them stand for five seconds.
        _timeText.Text = new TimeSpan(ticks).ToString(Timer.OnlySecondsFormat);
        _timerTextAnimation.SetTrigger("Tick");
    }

    private void OnGameStarted()
    {
        _timerPanel.IsActive = false;
        // ShowResistance switches the same object off and on around a grip.
        _moveButtons.IsActive = true;
    }

    private void OnLootManagerInitialized()
    {
        _boxProgressPanel.Show();
        // Draws the starting count by hand, since ContainerCrashed is not subscribed to until the
        // next line.
        OnContainerCrashed();
        _gameMode.LootManager.ContainerCrashed += OnContainerCrashed;
    }

    private void OnContainerCrashed() => SetBoxProgressToPanel(_boxProgressPanel);

    private void SetBoxProgressToPanel(BoxProgressPanel panel) =>
        panel.SetCount(_gameMode.LootManager.CrashedContainersCount, _gameMode.LootManager.AllContainersCount);

    private void OnExtraHelpButtonClicked() => _gameMode.ExtraHelp.RequestHelp(_gameMode.Player);

    private void SetHelpButtonState()
    {
        // AvailabilityChanged carries no state, so it is read here. The current item is assigned
        // before the button is shown, so that it does not come up with an earlier one.
        if (_gameMode.ExtraHelp.IsAvailable)
        {
            _helpButton.Assign(_gameMode.ExtraHelp.CurrentItem);
            _helpButton.Show();
        }
        else
        {
            _helpButton.Hide();
        }
    }
}
