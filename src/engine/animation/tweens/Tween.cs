namespace Engine.Animation;

/// <summary>
/// Changes a value over time. It starts by itself with the next tween phase of the frame, reads its starting value
/// at that moment, and ends when its target is destroyed.
/// </summary>
public sealed class Tween : IDisposable
{
    private readonly float _duration;
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Action? _done;
    private Tween? _previous;
    private Tween? _next;
    private Ease _ease = Ease.QuadOut;
    private Repetition _repetition;
    private float _elapsed;
    private bool _isUnscaled;
    private bool _hasBegun;

    private Tween(IMortal target, float duration, Action? begin, Action<float> apply)
    {
        Target = target;
        _duration = duration;
        _begin = begin;
        _apply = apply;
        Runtime.Current.Animations.Add(this);
    }

    private enum Repetition
    {
        Once,
        Loop,
        BackAndForth,
    }

    /// <summary>True until the tween has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IMortal Target { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(IMortal target, float seconds, Action<float> apply, Action? begin = null) =>
        new(target, seconds, begin, apply);

    public static Tween To(IMortal target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween To(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(IMortal target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Replaces the usual <see cref="Ease.QuadOut"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Starts over without end.</summary>
    public Tween Looping()
    {
        _repetition = Repetition.Loop;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public Tween BackAndForth()
    {
        _repetition = Repetition.BackAndForth;
        return this;
    }

    /// <summary>Runs an action when the tween finishes, but not when it is stopped.</summary>
    public Tween OnDone(Action action)
    {
        _done += action;
        return this;
    }

    /// <summary>Holds <paramref name="next"/> back until this one has finished, and returns it.</summary>
    public Tween Then(Tween next)
    {
        _next = next;
        next._previous = this;
        return next;
    }

    /// <summary>Stops the tween and the sequence it is part of, and leaves the value where it is.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            _previous?.Stop();
        }

        // Even if this step is over, those after it may not be.
        _next?.Stop();
    }

    public void Dispose() => Stop();

    internal void Advance()
    {
        if (IsRunning && Target.IsGone)
            Stop();
        if (!IsRunning || _previous is { IsRunning: true })
            return;

        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            _begin?.Invoke();
        }

        var passes = _duration > 0 ? _elapsed / _duration : 1;
        _apply(_ease.Evaluate(_repetition switch
        {
            Repetition.Loop => passes % 1,
            Repetition.BackAndForth => 1 - MathF.Abs(passes % 2 - 1),
            _ => passes,
        }));

        if (IsRunning && _repetition == Repetition.Once && passes >= 1)
        {
            IsRunning = false;
            _done?.Invoke();
        }
    }

    private static Tween Between<T>(
        IMortal target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
    {
        var from = to;
        return Run(target, seconds, t => set(t == 1 ? to : lerp(from, to, t)), begin: () => from = get());
    }
}
