namespace Common;

/// <summary>The sounds of the interface.</summary>
public enum SoundType
{
    ButtonClick = 10,
    ScreenShow = 15,
    ScreenHide = 16,
    KeyDrop = 20,
    PlayerCatched = 30,
    ResultFail = 40,
    ItemUnlock = 50,
}

/// <summary>An interface sound named by its type, so that its owner needs no source of its own.</summary>
public sealed class Sound2D(SoundType soundType)
{
    [Authored] private SoundType _sound = soundType;

    public Sound2D()
        : this(SoundType.ButtonClick)
    {
    }

    public void Play() => AudioPlayer2D.Play(AudioPlayer2D.Library.GetClip(_sound));
}
