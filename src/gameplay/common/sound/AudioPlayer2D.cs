namespace Common;

/// <summary>Plays the interface's sounds on a pool of sources that outlives every scene.</summary>
public sealed class AudioPlayer2D : Component
{
    private static AudioPlayer2D _instance = null!;

    [Authored] private SoundsLibrary _library = null!;
    [Authored] private SoundSource[] _pool = null!;

    public static SoundsLibrary Library => _instance._library;

    /// <summary>Takes the first free source, or cuts the first one off when all are busy.</summary>
    public static void Play(Sound clip)
    {
        var source = Array.Find(_instance._pool, candidate => !candidate.IsPlaying) ?? _instance._pool[0];
        source.Sound = clip;
        source.Play();
    }

    protected override void OnCreated()
    {
        _instance = this;
        SceneObject.SurviveSceneLoads();
    }
}
