/*
 * Writes both settings to Screen through Apply, at creation and whenever a property is set. The
 * default rate overrides the other two fields.
 */
namespace EngineLibrary.Debugging;

/// <summary>Applies a target frame rate and vertical sync.</summary>
public sealed class FPSSetter : Component
{
    private const int PlatformRate = -1;

    [Authored] private bool useDefaultFrameRate;
    [Authored] private int targetFrameRate = 60;
    [Authored] private VSyncType VSync;

    /// <summary>How many refreshes of the display each frame waits for.</summary>
    public enum VSyncType
    {
        /// <summary>
        /// Cast to int as the sync count, so order matters: 0, 1, 2.
        /// </summary>
        No,
        EveryVBlank,
        EverySecondVBlank,
    }

    public bool UseDefaultFrameRate
    {
        get => useDefaultFrameRate;
        set
        {
            useDefaultFrameRate = value;
            Apply();
        }
    }

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            // Assigned through the property, whose setter calls Apply after the new rate is
            // stored.
            UseDefaultFrameRate = false;
        }
    }

    protected override void OnCreated() => Apply();

    protected override void OnContentValidate(ContentReport report)
    {
        // Overwrites the authored values, so turning the default off later starts from -1 and No.
        if (useDefaultFrameRate)
            (targetFrameRate, VSync) = (PlatformRate, VSyncType.No);
    }

    private void Apply()
    {
        Screen.VerticalSyncCount = useDefaultFrameRate ? 0 : (int)VSync;
        Screen.TargetFrameRate = useDefaultFrameRate ? PlatformRate : targetFrameRate;
    }
}
