namespace Engine;

/// <summary>Turns the host's frame lengths into game time and whole physics steps.</summary>
internal sealed class FrameClock
{
    public const double StepLength = 0.02;

    /// <summary>Sums of frame lengths miss round times by a hair; that must not cost a whole frame.</summary>
    public const double Tolerance = 1e-6;

    private const int MostStepsInAFrame = 5;

    private double _unstepped;

    public float Scale { get; set; } = 1;
    public int Holds { get; set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }

    public float StepProgress => Maths.Clamp01((float)(_unstepped / StepLength));

    public void BeginFrame(double seconds)
    {
        // Catching up on a stall would only cause the next one, so the rest of it is dropped.
        var scaled = Holds > 0 ? 0 : Math.Min(seconds * Scale, MostStepsInAFrame * StepLength);
        Frame++;
        Delta = (float)scaled;
        Now += scaled;
        UnscaledDelta = (float)seconds;
        UnscaledNow += seconds;
        _unstepped += scaled;
    }

    public bool TakeStep()
    {
        if (_unstepped < StepLength - Tolerance)
            return false;

        _unstepped -= StepLength;
        return true;
    }
}
