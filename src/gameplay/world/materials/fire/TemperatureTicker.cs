namespace GamePhysics;

/// <summary>Something that heats, cools or dries in the steps of the <see cref="TemperatureTicker"/>.</summary>
public interface ITickable
{
    void Tick(float timeDelta);
}

/// <summary>
/// The slow clock of heat and water: ticks every physics object and every fire, while one is in the scene.
/// </summary>
public sealed class TemperatureTicker : Component
{
    public const float TICK_INTERVAL = 0.75f;

    private static readonly List<ITickable> _tickable = [];

    private float _tempTime;

    public static void Register(ITickable tickable) => _tickable.Add(tickable);

    public static void Deregister(ITickable tickable) => _tickable.Remove(tickable);

    protected override void OnFrame()
    {
        if (_tempTime >= TICK_INTERVAL)
        {
            _tempTime = 0;

            // By index, since fires start and end during a pass.
            for (var i = 0; i < _tickable.Count; i++)
                _tickable[i].Tick(TICK_INTERVAL);
        }

        _tempTime += Time.Delta;
    }
}
