using Engine.Content;

namespace Engine.Animation;

/// <summary>Plays clips by name on a tree of sprites, for code that knows just what it wants shown.</summary>
public sealed class SkeletonPlayer : ClipPlayer
{
    private readonly Queue<(Clip? Clip, bool Loop, float Delay)> _queue = new();

    /// <summary>How long one clip takes to blend into the next.</summary>
    [Authored] private float _blend = 0.1f;

    /// <summary>The name of the clip that is playing, or null at rest.</summary>
    public string? Current => Animations.Clips.FirstOrDefault(entry => entry.Value == Layers[0].Current).Key;

    private protected override ClipLayer[] Layers { get; } = [new()];

    /// <summary>Plays a clip from its start, and forgets what was queued.</summary>
    public void Play(string clip, bool loop = false) => Replace(Animations.ClipNamed(clip), loop, _blend);

    /// <param name="delay">Counted from the start of the clip before it; 0 waits for that clip's end.</param>
    public void Queue(string clip, bool loop = false, float delay = 0) =>
        _queue.Enqueue((Animations.ClipNamed(clip), loop, delay));

    public void MixToRest(float seconds = 0) => Replace(null, loop: false, seconds);

    private protected override void ChooseClips()
    {
        var layer = Layers[0];
        if (_queue.TryPeek(out var next) && (next.Delay > 0 ? layer.Elapsed >= next.Delay : layer.HasFinished))
            layer.Play(_queue.Dequeue().Clip, next.Loop, _blend);
    }

    private void Replace(Clip? clip, bool loop, float blend)
    {
        _queue.Clear();
        Layers[0].Play(clip, loop, blend);
    }
}
