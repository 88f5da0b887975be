/*
 * Connects game events to the methods of Analytics.Tutorial. OnCreated attaches to the screens at
 * once, while the player's events wait for the game mode's Initialized, when the player is read.
 * Each lifted item gets a set of subscriptions in _itemSubscription, which is emptied when that
 * item is dropped. The last LevelResult is kept for the reward check on the win screen.
 */
namespace Meta;

/// <summary>Reports a new player's first steps. Each is sent only once, so this never asks whether it was.</summary>
public sealed class TutorialAnalytics : Component
{
    private readonly CompositeDisposable _itemSubscription = [];

    [Authored] private GameModeUI _gameUI = null!;
    [Authored] private GameModeManager _gameMode = null!;

    private HumanController _playerController = null!;
    private Human _player = null!;
    private LevelResult? _levelResult;

    protected override void OnCreated()
    {
        _gameMode.Initialized += Initialize;
        _gameUI.GameplayScreenShown += Analytics.Tutorial.OnGameplayStart;
        _gameUI.TutorialLevelRestart += Analytics.Tutorial.OnRestartAfterDead;
        _gameUI.EndgameScreenShown += OnEndgameScreenShown;
        _gameUI.PauseScreen.RestartClicked += Analytics.Tutorial.OnRestart;
        _gameUI.WinScreen.IncreaseRewardClicked += OnIncreaseRewardClicked;
    }

    private static void OnEndgameScreenShown(LevelResult result)
    {
        if (result.IsWin)
            Analytics.Tutorial.OnWinScreenShow();
    }

    private static void OnHealthChanged(float current, float delta)
    {
        // Changed is raised with a signed delta; healing is above zero and is ignored.
        if (delta < 0)
            Analytics.Tutorial.OnTakeDamage();
    }

    private static void OnWeaponDamage(IDamageResult result)
    {
        // Counts only real damage to a Human driven by an IHumanoidEnemy controller; props and
        // other humans are passed over. A lethal hit reports both the damage and the kill.
        if (result.Total.Amount <= 0 || (result.Target as Human)?.GetController<IHumanoidEnemy>() is null)
            return;

        Analytics.Tutorial.OnDamageMonster();
        if (result.IsLethal)
            Analytics.Tutorial.OnKillMonster();
    }

    private void Initialize()
    {
        _gameMode.GameEnded += OnGameEnded;
        (_playerController, _player) = (_gameMode.PlayerController, _gameMode.Player);
        _playerController.HoldResistance.Activated += Analytics.Tutorial.OnCatchByMonster;
        _player.Health.Dead += Analytics.Tutorial.OnDead;
        _player.Health.Changed += OnHealthChanged;
        _player.Hands.ItemLifted += OnPlayerItemLifted;
    }

    private void OnGameEnded(LevelResult result)
    {
        // Kept for OnIncreaseRewardClicked, which gets no result of its own.
        _levelResult = result;
        if (result.IsWin)
            Analytics.Tutorial.OnComplete();
    }

    private void OnPlayerItemLifted(IHumanPickableItem item)
    {
        Analytics.Tutorial.OnItemTake();
        // Dropping the item clears the whole set, this subscription included, so the next item
        // starts with none left over.
        Follow<Action<IHumanPickableItem>>(
            _ => _itemSubscription.Clear(), it => item.Droped += it, it => item.Droped -= it);
        // The drop handler removes this one too, so a throw is reported only if Thrown is raised
        // before Droped.
        Follow<Action<IHumanPickableItem>>(
            _ => Analytics.Tutorial.OnThrowItem(), it => item.Thrown += it, it => item.Thrown -= it);

        if (item is IWeapon weapon)
            _itemSubscription.Add(weapon.Subscribe(OnWeaponDamage));

        if (item is IRangedWeapon gun)
            Follow<Action>(Analytics.Tutorial.OnMakeShot, it => gun.Fired += it, it => gun.Fired -= it);

        if (item is IMeleeWeapon melee)
        {
            Follow<Action<IMeleeWeapon>>(
                _ => OnAttackStateChanged(),
                it => melee.AttackStateChanged += it,
                it => melee.AttackStateChanged -= it);

            void OnAttackStateChanged()
            {
                // The event says only that the state changed, so InAttack is read to leave out the
                // end of an attack.
                if (melee.InAttack)
                    Analytics.Tutorial.OnMakeHit();
            }
        }
    }

    private void Follow<T>(T handler, Action<T> subscribe, Action<T> unsubscribe)
    {
        // The same delegate instance is attached and kept for detaching; a second, equal-looking
        // lambda would not remove the first.
        subscribe(handler);
        _itemSubscription.Add(Disposable.Create(handler, unsubscribe));
    }

    private async void OnIncreaseRewardClicked(OperationStateHandler operation)
    {
        // The flag on the result is read only after the operation has ended. If no game has ended
        // yet, _levelResult is null and nothing is sent.
        await operation.Task;
        if (_levelResult is { WasEnlargedRewardGain: true })
            Analytics.Tutorial.OnEnlargedRewardGain();
    }
}
