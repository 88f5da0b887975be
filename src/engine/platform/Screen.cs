namespace Engine;

/// <summary>The picture the game draws. Screen points are pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Frames a second; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Display refreshes to wait for each frame. Above 0 it holds over the target frame rate.</summary>
    public static int VerticalSyncCount
    {
        get => Runtime.Current.VerticalSyncCount;
        set => Runtime.Current.VerticalSyncCount = value;
    }
}
