using Engine.Content;

namespace Engine.Animation;

/// <summary>Plays the clips of an animation set on a tree of objects. Disabled, it leaves them as they are.</summary>
public abstract class ClipPlayer : Poser
{
    /// <summary>Where the tracks' objects are looked for; this object unless given.</summary>
    [Authored] private Transform? _root;

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored] private bool _unscaled;

    private Puppet? _puppet;

    /// <summary>Playing has passed one of a clip's events.</summary>
    public event Action<string>? EventReached;

    [Authored] public AnimationSet Animations { get; private set; } = null!;

    [Authored] public float Speed { get; set; } = 1;

    private protected abstract ClipLayer[] Layers { get; }

    private protected override List<Poser> Roster => Runtime.Current.Animations.Players;

    internal virtual float SpeedOf(Clip clip) => 1;

    internal void Announce(string name) => EventReached?.Invoke(name);

    internal override void Apply()
    {
        if (_puppet is null)
            return;

        ChooseClips();
        foreach (var layer in Layers)
        {
            layer.Advance(Speed * (_unscaled ? Time.UnscaledDelta : Time.Delta), this);
            layer.MixInto(_puppet);
        }

        foreach (var channel in _puppet.Channels)
            channel.Commit();
    }

    protected override void OnCreated() => _puppet = new Puppet(Animations, _root ?? Transform);

    protected override void OnContentValidate(ContentReport report)
    {
        // Tying the set to the template finds every track that names something which is not there.
        if (Animations is not null)
            _ = new Puppet(Animations, _root ?? Transform);
    }

    private protected abstract void ChooseClips();
}
