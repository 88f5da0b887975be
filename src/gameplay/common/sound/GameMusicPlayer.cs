/*
 * Plays level music through one source, reached by static methods through an instance that
 * OnCreated sets, so the component must be created before they are called. OnGameStarted plays a
 * one-shot and starts the ambient loop on the same source, and OnGameEnded silences that source
 * and schedules a sting.
 */
namespace Common;

/// <summary>Plays a level's music: a sting and the ambient loop when it starts, another sting when it ends.</summary>
public sealed class GameMusicPlayer : Component
{
    private static GameMusicPlayer _instance = null!;

    [Authored] private SoundSource _audioSource = null!;
    [Authored] private Sound _onGameStartedClip = null!;
    [Authored] private Sound _onGameEmbientClip = null!;
    [Authored] private float _deadClipDelay = 2;
    [Authored] private Sound _onPlayerDeadClip = null!;
    [Authored] private float _winClipDelay = 0.1f;
    [Authored] private Sound _onPlayerWinClip = null!;

    public static void OnGameStarted()
    {
        var source = _instance._audioSource;
        source.PlayOnce(_instance._onGameStartedClip);
        source.Sound = _instance._onGameEmbientClip;
        source.Loop = true;
        source.Play();
    }

    public static void OnGameEnded(bool playerIsAlive)
    {
        var player = _instance;
        var (sting, delay) = playerIsAlive
            ? (player._onPlayerWinClip, player._winClipDelay)
            : (player._onPlayerDeadClip, player._deadClipDelay);
        // The loop stops at once, not when the sting begins, so by default 2 seconds pass before
        // the death sting and 0.1 before the win sting.
        player._audioSource.Stop();
        Schedule.After(delay, () => player._audioSource.PlayOnce(sting), player);
    }

    public static void OnGameExit() => _instance._audioSource.Stop();

    protected override void OnCreated()
    {
        _instance = this;
        SceneObject.SurviveSceneLoads();
    }
}
