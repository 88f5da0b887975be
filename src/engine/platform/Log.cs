namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Says whose work failed, where that is known.</summary>
    public static void Error(Exception exception, IMortal? owner) =>
        Error(owner is null ? $"{exception}" : $"{owner}: {exception}");
}
