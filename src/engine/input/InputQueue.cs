namespace Engine.Input;

/// <summary>Takes what the devices report and lets it into <see cref="Fingers"/> and <see cref="Keyboard"/>.</summary>
/// <remarks>
/// A finger or a key goes down or up at most once a frame, and whatever follows waits its turn. So a click quicker
/// than a frame is still a press in one frame and a release in the next, even to code that only polls.
/// </remarks>
public static class InputQueue
{
    private static readonly Queue<Report> s_reports = new();

    private enum Kind
    {
        FingerDown,
        FingerMove,
        FingerUp,
        Wheel,
        KeyDown,
        KeyUp,
    }

    public static bool IsEmpty => s_reports.Count == 0;

    public static void PressFinger(long id, Vector2 position) => Add(new Report(Kind.FingerDown, id, position));

    /// <summary>Also reports the mouse while its button is up.</summary>
    public static void MoveFinger(long id, Vector2 position) => Add(new Report(Kind.FingerMove, id, position));

    public static void LiftFinger(long id, Vector2 position) => Add(new Report(Kind.FingerUp, id, position));

    public static void TurnWheel(float notches) => Add(new Report(Kind.Wheel, Value: new Vector2(0, notches)));

    public static void PressKey(Key key) => Add(new Report(Kind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Add(new Report(Kind.KeyUp, Key: key));

    internal static void Reset()
    {
        s_reports.Clear();
        Fingers.Reset();
        Keyboard.Reset();
    }

    /// <summary>Starts a frame.</summary>
    internal static void Advance()
    {
        Fingers.BeginFrame();
        Keyboard.BeginFrame();
        while (s_reports.TryPeek(out var next) && !MustWait(next))
            Apply(s_reports.Dequeue());
    }

    private static void Add(Report report)
    {
        if (float.IsFinite(report.Value.X) && float.IsFinite(report.Value.Y))
            s_reports.Enqueue(report);
    }

    private static bool MustWait(Report report) => report.Kind switch
    {
        Kind.Wheel => false,
        Kind.KeyDown or Kind.KeyUp => Keyboard.HasChanged(report.Key),
        _ => Fingers.HasChanged(report.Finger),
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.FingerDown:
                Fingers.Press(report.Finger, report.Value);
                break;
            case Kind.FingerMove:
                Fingers.Move(report.Finger, report.Value);
                break;
            case Kind.FingerUp:
                Fingers.Lift(report.Finger, report.Value);
                break;
            case Kind.Wheel:
                Fingers.Wheel += report.Value.Y;
                break;
            default:
                Keyboard.Set(report.Key, report.Kind == Kind.KeyDown);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, long Finger = 0, Vector2 Value = default, Key Key = default);
}
