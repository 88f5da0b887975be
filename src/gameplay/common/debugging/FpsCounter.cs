namespace EngineLibrary.Debugging;

/// <summary>Shows the measured frame rate, coloured from bad to good: in a corner, or in a label.</summary>
public sealed class FpsCounter : DebugOverlay
{
    private const int maxFps = 144;

    private static readonly string[] stringsFPS = [.. Enumerable.Range(0, maxFps + 1).Select(rate => $"{rate:00}")];

    [Authored] private bool ignoreDebugMode;
    [Authored] private float updateInterval = 0.5f;
    [Authored] private int refGoodValue = 60;
    [Authored] private Label? outputText;
    [Authored] private Padding padding;
    [Authored] private TextAnchor position = TextAnchor.UpperRight;
    [Authored] private bool bold = true;

    /// <summary>As a share of the screen's height.</summary>
    [Authored] private float _fontSize = 0.07f;
    [Authored] private Gradient _gradient = null!;

    /// <summary>How many font sizes of width the number is given at the right edge.</summary>
    [Authored] private float fontScale = 2;

    private int currentFps;
    private float frames;
    private float framesTime;
    private float tempTime;

    private Color TextColor =>
        _gradient.Evaluate(refGoodValue == 0 ? 0 : Maths.Clamp01((float)currentFps / refGoodValue));

    public override void Draw(DrawList list)
    {
        if (outputText is not null)
            return;

        float size = Maths.RoundToInt(_fontSize * Screen.Height);
        var (right, bottom) = (Screen.Width - fontScale * size - padding.Right, Screen.Height - size - padding.Bottom);
        Vector2 corner = position switch
        {
            TextAnchor.UpperLeft => new(padding.Left, padding.Top),
            TextAnchor.UpperRight => new(right, padding.Top),
            TextAnchor.LowerLeft => new(padding.Left, bottom),
            TextAnchor.LowerRight => new(right, bottom),
            _ => Vector2.Zero,
        };
        var style = new TextStyle(size, TextAnchor.UpperLeft, Bold: bold);
        Write(list, stringsFPS[currentFps], style, corner, Vector2.Zero, TextColor);
    }

    protected override void OnCreated() => Enabled = Application.IsDevelopmentBuild || ignoreDebugMode;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        outputText?.SceneObject.IsActive = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        outputText?.SceneObject.IsActive = false;
    }

    protected override void OnStarted() => Log.Info("FPS Counter is active!");

    protected override void OnFrame()
    {
        frames++;
        framesTime += Time.Delta;

        // A window in which game time stood still has no rate, so the last one stays.
        if (tempTime >= updateInterval)
        {
            if (framesTime > 0)
                currentFps = Maths.RoundToInt(MathF.Min(frames / framesTime, maxFps));
            frames = framesTime = tempTime = 0;
        }

        tempTime += Time.Delta;
        outputText?.Color = TextColor;
        outputText?.Text = stringsFPS[currentFps];
    }

    /// <summary>Distances from the screen's edges, in pixels.</summary>
    private struct Padding
    {
        [Authored] public int Left { get; set; }
        [Authored] public int Right { get; set; }
        [Authored] public int Top { get; set; }
        [Authored] public int Bottom { get; set; }
    }
}
