namespace Engine;

/// <summary>Calls into the game so that its exceptions are logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            if (argument is Component source)
                Log.Error(exception, source);
            else
                Log.Error(exception);
        }
    }

    public static void Run(Action action) => Run(static action => action(), action);
}
