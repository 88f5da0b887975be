namespace Engine;

/// <summary>Calls into the game so that its exceptions are logged and the frame goes on.</summary>
internal static class Guard
{
    /// <param name="owner">Whom the log names; the argument unless given.</param>
    public static void Run<T>(Action<T> action, T argument, IMortal? owner = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception, owner ?? argument as IMortal);
        }
    }
}
