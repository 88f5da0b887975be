namespace Engine.Animation;

/// <summary>A component that poses objects once a frame, while it is live.</summary>
public abstract class Poser : Component
{
    private protected abstract List<Poser> Roster { get; }

    internal abstract void Apply();

    protected override void OnEnabled() => Roster.Add(this);

    protected override void OnDisabled() => Roster.Remove(this);
}

/// <summary>The stage of a frame in which things are posed: tweens, then clips, then constraints and limbs.</summary>
internal sealed class AnimationStage
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Poser> _due = [];

    public List<Poser> Players { get; } = [];

    public List<Poser> Constraints { get; } = [];

    public List<Poser> Solvers { get; } = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopTweens(IMortal target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsRunning && tween.Target == target)
                tween.Stop();
        }
    }

    public void Run()
    {
        AdvanceTweens();
        Apply(Players);
        Apply(Constraints);
        Apply(Solvers);

        // Once more, for whatever follows a limb or another constrained object, or it would trail by a frame.
        Apply(Constraints);
    }

    private void AdvanceTweens()
    {
        // A tween that another one starts waits for the next frame.
        for (int i = 0, due = _tweens.Count; i < due; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Error(exception, _tweens[i].Target);
                _tweens[i].Stop();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Apply(List<Poser> posers)
    {
        // A clip can switch objects on and off, and so change the list.
        _due.Clear();
        _due.AddRange(posers);
        foreach (var poser in _due)
        {
            if (poser.IsLive)
                Guard.Run(static it => it.Apply(), poser);
        }
    }
}
