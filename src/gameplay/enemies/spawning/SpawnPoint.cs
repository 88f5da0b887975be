/*
 * Runs a knocking loop while the opening is closed and breaks it open on demand. ApplyGamePhase
 * starts the loop in the Preparing phase; Acivate ends it, raises the spawn event, waits out a
 * warning and throws the planks off one by one. The task it returns tells the caller when monsters
 * may enter.
 */
namespace Enemies;

/// <summary>A boarded-up opening. Something knocks from behind until the planks burst and let monsters in.</summary>
public sealed class SpawnPoint : Component, ISpawnPoint
{
    private const float WarningTime = 2.5f;
    private const float PlankInterval = 0.1f;
    private const float FadeTime = 3;

    [Authored] private int waveIndex;
    [Authored] private Animator _animator = null!;
    [Authored] private SoundEntry _plankSound = null!;
    [Authored] private SoundEntry _punchSound = null!;
    [Authored] private SoundEntry _enemySound = null!;
    [Authored] private float _enemySoundChance = 0.5f;
    [Authored] private FloatMinMax _knockInterval = new();
    [Authored] private Body[] _parts = [];
    [Authored] private SpriteRenderer[] _viewParts = [];

    /// <summary>
    /// True from the start of the warning, before any plank has moved.
    /// </summary>
    private bool _isActive;
    private IDisposable? _knockProcess;
    private GamePhase _gamePhase = GamePhase.Preparing;

    public bool IsActive => _isActive;

    public Vector2 Position => Transform.Position;

    public int WaveIndex { get => waveIndex; set => waveIndex = value; }

    public GamePhase GamePhase { get => _gamePhase; set => ApplyGamePhase(value); }

    public void ApplyGamePhase(GamePhase phase)
    {
        _gamePhase = phase;
        // Preparing also stops the old loop, so entering it twice does not leave two loops
        // knocking; phases other than these two let the knocking go on.
        if (phase is GamePhase.Edit or GamePhase.Preparing)
            _knockProcess?.Dispose();
        if (phase == GamePhase.Preparing)
            _knockProcess = StartRoutine(Knock());
    }

    public Task Acivate()
    {
        if (_isActive)
            return Task.CompletedTask;

        // Set before the first wait, so a repeated call cannot burst the planks again.
        _isActive = true;
        return BurstOpen();
    }

    protected override void OnContentReset()
    {
        _parts = GetAllInChildren<Body>();
        _viewParts = GetAllInChildren<SpriteRenderer>();
        _animator = Get<Animator>()!;
    }

    private IEnumerable<Rest> Knock()
    {
        while (true)
        {
            yield return Rest.Seconds(_knockInterval.Randomize(Chance.Cosmetic));
            _animator.SetTrigger("Punch");
            _punchSound.Play();
            if (Chance.Cosmetic.Value < _enemySoundChance)
                _enemySound.Play();
        }
    }

    private async Task BurstOpen()
    {
        _knockProcess?.Dispose();
        GameEvents.RiseEvent(GameEvent.FromPosition(Position + Vector2.Up, GameEventType.EnemySpawn, 0));
        await Wait.Seconds(WarningTime, this);

        _animator.Enabled = false;
        foreach (var plank in _parts)
        {
            plank.Type = BodyType.Dynamic;
            // The strength scales both axes: 20 with a sideways roll of 0.5 gives an impulse of
            // (10, 20).
            plank.AddForce(new Vector2(Chance.Range(-1f, 1f), 1) * Chance.Range(15, 30), ForceMode.Impulse);
            await Wait.Seconds(PlankInterval, this);
            _plankSound.Play();
        }

        // The fade is not awaited: with five planks the task completes after about 2.5 + 5 × 0.1 =
        // 3 seconds, while the parts are still fading.
        foreach (var part in _viewParts)
            _ = part.FadeTo(0, FadeTime).OnDone(() => part.SceneObject.IsActive = false);
    }
}
