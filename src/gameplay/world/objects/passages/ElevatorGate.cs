namespace World;

/// <summary>Bars an elevator's landing unless the platform is there, so that nobody falls down the shaft.</summary>
public sealed class ElevatorGate : Component
{
    private const float LevelTolerance = 0.1f;
    private const float RaisedShare = 0.12f;
    private const float SharePerSecond = 5;

    [Authored] private Transform _platform = null!;
    [Authored] private Transform _stop = null!;
    [Authored] private Collider _barrier = null!;

    /// <summary>Hangs from its top, and is drawn up by being shortened.</summary>
    [Authored] private Transform _bar = null!;
    [Authored] private SoundEntry? _bell;

    protected override void OnFrame()
    {
        var isOpen = MathF.Abs(_platform.Position.Y - _stop.Position.Y) < LevelTolerance;
        if (isOpen && _barrier.Enabled)
            _bell?.Play();

        _barrier.Enabled = !isOpen;
        var length = Maths.MoveTowards(_bar.LocalScale.Y, isOpen ? RaisedShare : 1, SharePerSecond * Time.Delta);
        _bar.LocalScale = new Vector2(1, length);
    }
}
