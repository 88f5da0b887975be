namespace GamePhysics;

/// <summary>Once switched on, pours a liquid unit by unit while holding the head of its chain at the mouth.</summary>
public sealed class LiquidSource : Component
{
    [Authored] private FlammableLiquid _liquid = null!;
    [Authored] private float _volume = 10;
    [Authored] private float _time = 2;

    private int _poured;
    private float _wait;

    // A canister in the backpack is parked far from the level, and would haul its fuel after it.
    private bool IsPutAway => GetInParents<Body>() is { Simulated: false };

    protected override void OnStarted() => Spill.Release(_liquid);

    protected override void OnFrame()
    {
        _wait -= Time.Delta;
        if (_wait <= 0 && _poured < _volume && _liquid.Exists() && !IsPutAway)
        {
            _poured++;
            _wait = _time / _volume;
            _liquid.Volume += 1;
            _liquid.Body.MoveTo(Transform.Position);
        }
    }
}
